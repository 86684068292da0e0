/*
 * Decides whether the device counts as old, and applies frame-rate settings to match. OnCreated
 * makes a first guess from the language alone; once ABTestHandlerInterface is ready,
 * OnGameManagerStarted also weighs the system level, in ApplyProfile and after each scene load.
 * ApplyProfile sets the frame rate once, so a later change of the flag takes effect there only
 * through another SetFrameRate call.
 */
namespace Tarvok.Services;

/// <summary>Keeps the shared old-device flag, and gives the device the frame-rate profile that suits it.</summary>
public sealed class OldDeviceDetection : Component
{
    private const int OldestRecentSystemLevel = 26;
    private const string Chinese = "zh";
    private const int FramesBeforeStart = 5;

    public GlobalBool? isOldDevice;
    [Wired] public GlobalPlayerPrefsBool vibrationEnabled = null!;

    private bool IsOld => isOldDevice is { value: true };

    public void OnGameManagerStarted()
    {
        // Until the test handler is ready, the flag keeps its value from OnCreated.
        if (ABTestHandlerInterface.isInit)
            isOldDevice?.Set(CheckIfIsOldDevice() || Device.Language == Chinese);
    }

    /// <summary>
    /// Level 25 counts as old, level 26 does not.
    /// </summary>
    public bool CheckIfIsOldDevice() => Device.SystemLevel < OldestRecentSystemLevel;

    public void SetFrameRate()
    {
        if (IsOld)
            Set30FPS();
        else
            Set60FPS();
    }

    public void Set30FPS() => CvHubSettings.instance.SetFpsSettigns(isOldDevice: true);

    public void Set60FPS() => CvHubSettings.instance.SetFpsSettigns(isOldDevice: false);

    // The resolution is left to DynamicResolution, so these four do nothing.
    public void SetDefaultResolution() { }

    public void DownscaleResolution() { }

    public void CheckFPS() { }

    public void SetQualityScreen() { }

    protected override void OnCreated()
    {
        isOldDevice?.Set(Device.Language == Chinese);
        SceneLoader.Loaded += OnSceneLoaded;
    }

    protected override void OnFirstFrame() => StartRoutine(ApplyProfile());

    protected override void OnDisabled() => SceneLoader.Loaded -= OnSceneLoaded;

    /// <summary>
    /// Repeats the removal in OnDisabled; removing a handler that is already gone does nothing.
    /// </summary>
    protected override void OnDestroyed() => SceneLoader.Loaded -= OnSceneLoaded;

    private void OnSceneLoaded(Scene scene) => OnGameManagerStarted();

    private IEnumerator<Wait> ApplyProfile()
    {
        yield return Wait.Frames(FramesBeforeStart);
        yield return Wait.Until(() => ABTestHandlerInterface.isInit);

        if (isOldDevice is null)
        {
            SceneObject.Destroy();
            yield break;
        }

        OnGameManagerStarted();
        if (IsOld)
        {
            // Overrides whatever the switch held. HapticHelper keeps its own flag, so both must
            // change.
            vibrationEnabled.value = false;
            HapticHelper.vibrationEnabled = vibrationEnabled.value;
        }

        SetFrameRate();
    }
}
