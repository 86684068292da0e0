/*
 * Toggles the shared vibration flag from a button, and keeps two on-state objects and
 * HapticHelper's own flag in step with it.
 */
namespace Tarvok.Services;

/// <summary>The player's vibration switch. It removes itself on a device that cannot vibrate.</summary>
public sealed class ButtonVibrate : Component
{
    [Wired] public GlobalPlayerPrefsBool vibrationEnabled = null!;
    [Wired] public SceneObject vibrateLeft = null!;
    [Wired] public SceneObject vibrateRight = null!;
    [Wired] public SceneObject parent = null!;

    public void OnClicked() => UpdateState();

    public void UpdateState()
    {
        vibrationEnabled.value = !vibrationEnabled.value;
        SetVisibility();
        HapticHelper.vibrationEnabled = vibrationEnabled.value;
    }

    public void SetVisibility()
    {
        var isOn = vibrationEnabled.value;
        vibrateLeft.SetActive(isOn);
        vibrateRight.SetActive(isOn);
    }

    public void SetDefaultValue() => vibrationEnabled.defaultValue = false;

    protected override void OnCreated()
    {
        SetDefaultValue();
        if (!Haptics.IsSupported && !Application.IsEditor)
            parent.Destroy();
        // HapticHelper starts with vibration on and does not read the shared value, so it is
        // copied here as well as after each click.
        HapticHelper.vibrationEnabled = vibrationEnabled.value;
    }

    protected override void OnFirstFrame()
    {
        SetVisibility();
        // In an editor without haptics OnCreated has spared the parent, so just this object goes.
        if (!Haptics.IsSupported)
            SceneObject.Destroy();
    }
}
