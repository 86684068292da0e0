namespace Tarvok.Platform;

/// <summary>The device's date and time. The player can set it to anything, forwards or back.</summary>
public static class Calendar
{
    public static DateTime UtcNow => Provider.GetUtcNow().UtcDateTime;

    public static DateTime Now => DateTime.SpecifyKind(Provider.GetLocalNow().DateTime, DateTimeKind.Local);

    private static TimeProvider Provider => Engine.Current.Options.Calendar;
}
