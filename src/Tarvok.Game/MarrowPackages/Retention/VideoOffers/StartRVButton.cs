namespace MarrowPackages.Retention;

/// <summary>Offers a bonus for a video before a level starts. What the bonus is, the scene binds.</summary>
public sealed class StartRVButton : Component
{
    /// <summary>The offer rests during the last of every so many interstitials.</summary>
    private const int InterstitialCycle = 4;

    [Wired] public GlobalBool GameHasStarted = null!;

    /// <summary>The bonus has been earned for the coming level.</summary>
    [Wired] public GlobalBool StartRVTaken = null!;
    [Wired] public GlobalInt FS_INTERSTITIAL_SHOWN_COUNT = null!;
    [Wired] public SceneObject Root = null!;
    public SceneObject? RVDock;
    [Wired] public CvGameEvent OnStartRVTaken = null!;
    [Wired] public CurrentLevel CurrentLevel = null!;
    public int MinlevelToShow = 2;

    private static bool IsSwitchedOn => ABTestHandler.instance is { RV_START: true };

    public void OnGameManagerStarted()
    {
        StartRVTaken.value = false;
        Refresh();
    }

    public void OnABTesstInitialized() => Hide();

    public void OnRvClicked() { }

    public void OnRvShown(bool success)
    {
        if (!success)
            return;

        StartRVTaken.value = true;
        Hide();
        OnStartRVTaken.Raise();
    }

    public void Refresh() => Root.SetActive(
        FS_INTERSTITIAL_SHOWN_COUNT.value % InterstitialCycle != InterstitialCycle - 1
        && !GameHasStarted.value
        && IsSwitchedOn
        && !StartRVTaken.value
        && CurrentLevel.currentLevel >= MinlevelToShow);

    public void Hide() => Root.SetActive(false);

    protected override void OnCreated() => SceneObject.SetActive(false);

    protected override void OnEnabled()
    {
        if (!ABTestHandlerInterface.isInit || !IsSwitchedOn)
            SceneObject.SetActive(false);
    }
}
