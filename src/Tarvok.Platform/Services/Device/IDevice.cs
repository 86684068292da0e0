namespace Tarvok.Platform;

/// <summary>What the machine under the game knows and can do. The host supplies it.</summary>
public interface IDevice
{
    /// <summary>How recent the system is, on the scale of a phone's interface levels.</summary>
    int SystemLevel { get; }

    /// <summary>The system language as a two-letter code, such as "en".</summary>
    string Language { get; }

    /// <summary>
    /// Whether the operating system sees any network. May be slow: ask through <see cref="Network"/>.
    /// </summary>
    bool HasNetwork { get; }

    bool CanVibrate { get; }

    /// <summary>The state that the location service is in while it is switched on.</summary>
    LocationStatus LocationStatus { get; }

    LocationReading Location { get; }

    void Vibrate(HapticKind kind);

    /// <summary>Shows a web page in the system's browser.</summary>
    void Open(Uri address);
}
