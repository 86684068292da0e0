namespace Corvane.Internal.TestApp;

/// <summary>
/// An invisible zone. A run of taps on it, unbroken by a scene change or a pause, reveals the test panel's button for
/// good.
/// </summary>
public sealed class ButtonEventHandler : Component
{
    /// <summary>The tap after this many unlocks.</summary>
    public const int UnlockCount = 9;

    [Wired] public ButtonTestAppUAMarrow buttonTestAppUAMarrow = null!;
    public int touchCount;

    public void OnClicked()
    {
        if (++touchCount <= UnlockCount)
            return;

        buttonTestAppUAMarrow.SceneObject.SetActive(true);
        Preferences.SetBool(CreativeTestCanvas.ResourcePath, true);
        Preferences.Flush();
    }

    public void ResetCounter() => touchCount = 0;

    protected override void OnCreated()
    {
        FindInChildren<Button>()?.Clicked.Add(OnClicked);
        SceneLoader.Loaded += OnSceneChanged;
        SceneLoader.Unloaded += OnSceneChanged;
        SceneLoader.ActiveChanged += OnSceneChanged;
    }

    protected override void OnEnabled() =>
        buttonTestAppUAMarrow.SceneObject.SetActive(Preferences.GetBool(CreativeTestCanvas.ResourcePath, false));

    protected override void OnDisabled() => ResetCounter();

    protected override void OnApplicationPause(bool isPaused)
    {
        if (isPaused)
            ResetCounter();
    }

    protected override void OnApplicationFocus(bool hasFocus)
    {
        if (!hasFocus)
            ResetCounter();
    }

    protected override void OnDestroyed()
    {
        SceneLoader.Loaded -= OnSceneChanged;
        SceneLoader.Unloaded -= OnSceneChanged;
        SceneLoader.ActiveChanged -= OnSceneChanged;
    }

    private void OnSceneChanged(Scene scene) => ResetCounter();
}
