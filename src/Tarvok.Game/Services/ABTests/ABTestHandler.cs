/// <summary>This game's A/B handler: it passes the switches on to the settings that they decide.</summary>
public sealed class ABTestHandler : ABTestHandlerInterface
{
    private const float ResolutionShare = 0.8f;
    private const int FramesUntilReady = 2;

    private static readonly LaunchLocal<ABTestHandler?> Live = new();

    [Wired] public GlobalBool skipLevelWithVideo = null!;
    [Wired] public GlobalBool skipLevelWithoutVideo = null!;
    [Wired] public LevelManager levelManager = null!;
    public GlobalBool? showTuto;
    public GlobalBool? useGridStepToBonus;
    public GlobalInt? totalStepsToBonus;
    public GlobalInt? colorManagerColorFrequencyChange;

    /// <summary>Null until the switches are ready.</summary>
    public static ABTestHandler? instance => Live.Value.OrNull();

    public bool SKIP_LVL_WITH_RV_WHEN_LOSE => skipLevelWithVideo.value;

    public bool SKIP_LVL_WITHOUT_RV_WHEN_LOSE => skipLevelWithoutVideo.value;

    public override void UpdateCohort()
    {
        // The base call hands the stored cohort to CvABTests first, so that the counter-test has
        // the last word on the switches it lists. The chest room's message comes after both,
        // because it depends on a shop page's switch.
        base.UpdateCohort();
        CheckContreABTest();
        UpdateChestRoomMessage();
        PanelGameOverSettings.instance.canSkipLevelWithRvAtGameOverWithRV.value = SKIP_LVL_WITH_RV_WHEN_LOSE;
        PanelGameOverSettings.instance.canSkipLevelWithRvAtGameOverWithoutRV.value = SKIP_LVL_WITHOUT_RV_WHEN_LOSE;
        OnUpdateCohortCompleted();
    }

    public override void InitLevelManager()
    {
        // A manager that is already registered stays so; the wired one only fills an empty place.
        LevelManagerInterface._instance ??= levelManager;
        levelManager.INIT_LEVEL_MANAGER(LevelListFolder);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // The casts drop the fraction: 1080 by 1919 becomes 864 by 1535.
        Screen.SetResolution((int)(Screen.Width * ResolutionShare), (int)(Screen.Height * ResolutionShare));
        StartRoutine(BecomeReady());
    }

    private IEnumerator<Wait> BecomeReady()
    {
        // This counts frames only, and waits for neither the cohort's draw nor the remote fetch.
        // The instance is set before the flag, so code that waits for isInit finds it in place.
        yield return Wait.Frames(FramesUntilReady);
        Live.Value = this;
        isInit = true;
    }
}
