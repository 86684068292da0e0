/*
 * Passes haptic requests to the platform while vibrationEnabled is true. Light, medium and
 * selection go through PlayThrottled and share one timestamp, so each holds back the other two as
 * well; the named heavy, success, failure and warning calls go through Haptic, which neither
 * checks nor moves it.
 */
namespace Tarvok.Services;

/// <summary>
/// Haptics behind the player's switch. The three light kinds are throttled, since they come in bursts.
/// </summary>
public static class HapticHelper
{
    public const float hapticCap = 0.02f;

    private static readonly LaunchLocal<bool> IsEnabled = new(() => true);
    private static readonly LaunchLocal<float> LastThrottled = new(() => 0);

    public static bool vibrationEnabled
    {
        get => IsEnabled.Value;
        set => IsEnabled.Value = value;
    }

    /// <summary>The real time of the last light, medium or selection haptic.</summary>
    public static float lastHaptic => LastThrottled.Value;

    public static bool canHaptic => Time.Real - lastHaptic >= hapticCap;

    public static bool canHapticLONG => Time.Real - lastHaptic >= 2 * hapticCap;

    public static void LightImpact() => PlayThrottled(HapticKind.LightImpact);

    public static void MediumImpact() => PlayThrottled(HapticKind.MediumImpact);

    public static void Selection() => PlayThrottled(HapticKind.Selection);

    public static void HeavyImpact() => Haptic(HapticKind.HeavyImpact);

    public static void Success() => Haptic(HapticKind.Success);

    public static void Failure() => Haptic(HapticKind.Failure);

    public static void Warning() => Haptic(HapticKind.Warning);

    /// <summary>
    /// Calling this directly skips the throttle, even for the light kinds.
    /// </summary>
    public static void Haptic(HapticKind kind)
    {
        if (vibrationEnabled)
            Haptics.Play(kind);
    }

    /// <summary>
    /// After a haptic at 1.00 s, one at 1.01 s is dropped, not delayed, and one at 1.03 s plays. A
    /// dropped one leaves the timestamp alone, so a steady burst cannot silence itself.
    /// </summary>
    private static void PlayThrottled(HapticKind kind)
    {
        if (!vibrationEnabled || !canHaptic)
            return;

        LastThrottled.Value = Time.Real;
        Haptics.Play(kind);
    }
}
