using System.Net.NetworkInformation;
using static SDL.SDL3;

namespace Tarvok.Desktop;

/// <summary>
/// A desktop computer as the game's device: recent, with no location, and vibrating through a gamepad.
/// </summary>
internal sealed class DesktopDevice : IDevice
{
    private readonly Lazy<Rumble?> _rumble = new(Rumble.Find);

    public int SystemLevel => Device.RecentSystemLevel;

    public string Language { get; } = PreferredLanguage() ?? "en";

    public bool HasNetwork
    {
        get
        {
            try
            {
                return NetworkInterface.GetIsNetworkAvailable();
            }
            catch (NetworkInformationException)
            {
                // A sandbox may hide the interfaces.
                return false;
            }
        }
    }

    public bool CanVibrate => _rumble.Value is not null;

    public LocationStatus LocationStatus => LocationStatus.Failed;

    public LocationReading Location => default;

    public void Vibrate(HapticKind kind) => _rumble.Value?.Play(kind);

    public void Open(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"Could not open {address}: {SDL_GetError()}");
    }

    /// <summary>The game carries no culture data, so .NET cannot say.</summary>
    private static unsafe string? PreferredLanguage()
    {
        var locales = SDL_GetPreferredLocales(null);
        var language = locales is null || *locales is null ? null : PtrToStringUTF8((*locales)->language);
        SDL_free(locales);
        return language;
    }
}
