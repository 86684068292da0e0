namespace Tarvok.Platform;

public enum HapticKind
{
    Selection,
    Success,
    Warning,
    Failure,
    LightImpact,
    MediumImpact,
    HeavyImpact,
}

/// <summary>Feedback that is felt. Without a device that can vibrate it does nothing.</summary>
public static class Haptics
{
    public static bool IsSupported => Device.Host.CanVibrate;

    public static void Play(HapticKind kind)
    {
        if (IsSupported)
            Device.Host.Vibrate(kind);
    }
}
