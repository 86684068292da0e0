namespace Tarvok.Platform;

public enum LocationStatus
{
    Stopped,
    Initializing,
    Running,
    Failed,
}

/// <summary>Degrees, metres, and seconds since 1970.</summary>
public readonly record struct LocationReading(
    float Latitude, float Longitude, float Altitude, float HorizontalAccuracy, double Timestamp);

/// <summary>Where the device is, if it can tell.</summary>
public static class LocationService
{
    private static readonly LaunchLocal<bool> IsStarted = new();

    public static LocationStatus Status => IsStarted.Value ? Device.Host.LocationStatus : LocationStatus.Stopped;

    /// <summary>Meaningful only while the status is <see cref="LocationStatus.Running"/>.</summary>
    public static LocationReading LastReading => Device.Host.Location;

    public static void Start() => IsStarted.Value = true;

    public static void Stop() => IsStarted.Value = false;
}
