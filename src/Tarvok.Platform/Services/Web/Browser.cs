namespace Tarvok.Platform;

/// <summary>The system's web browser.</summary>
public static class Browser
{
    /// <summary>Opens a web page. Any other kind of address could start a program, and is refused.</summary>
    public static void Open(string address)
    {
        if (WebAddress.TryParse(address, out var page))
            Device.Host.Open(page);
        else
            Log.Warning($"\"{address}\" is not a web address, and was not opened.");
    }
}
