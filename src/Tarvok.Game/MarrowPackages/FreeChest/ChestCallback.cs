namespace MarrowPackages.Tech.FreeChest;

/// <summary>Turns the moments of the chest's animations into haptics, and tells when it has opened.</summary>
public class ChestCallback : Component
{
    public event Action? completeCallback;

    public void AnimationComplete() => completeCallback?.Invoke();

    public void EntryHaptic() => HapticHelper.HeavyImpact();

    public void OpenHaptic() => HapticHelper.Failure();

    public void IdleHaptic() => HapticHelper.LightImpact();

    public void SkinGetHaptic() => HapticHelper.HeavyImpact();
}
