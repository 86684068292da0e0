namespace Tarvok.Platform;

/// <summary>
/// The device of a host with no window: its facts can be set, and it only notes what it is asked to do.
/// </summary>
public sealed class SimulatedDevice : IDevice
{
    public int SystemLevel { get; set; } = Device.RecentSystemLevel;

    public string Language { get; set; } = "en";

    public bool HasNetwork { get; set; }

    public bool CanVibrate { get; set; }

    public LocationStatus LocationStatus { get; set; } = LocationStatus.Failed;

    public LocationReading Location { get; set; }

    public List<HapticKind> Vibrations { get; } = [];

    public List<Uri> OpenedAddresses { get; } = [];

    public void Vibrate(HapticKind kind) => Vibrations.Add(kind);

    public void Open(Uri address) => OpenedAddresses.Add(address);
}
