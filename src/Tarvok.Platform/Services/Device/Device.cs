namespace Tarvok.Platform;

/// <summary>Facts about the machine that the game runs on.</summary>
public static class Device
{
    /// <summary>What a machine that is not a phone reports as its <see cref="SystemLevel"/>.</summary>
    public const int RecentSystemLevel = 34;

    /// <inheritdoc cref="IDevice.SystemLevel"/>
    public static int SystemLevel => Host.SystemLevel;

    /// <inheritdoc cref="IDevice.Language"/>
    public static string Language => Host.Language;

    internal static IDevice Host => Engine.Current.Options.Device;
}
