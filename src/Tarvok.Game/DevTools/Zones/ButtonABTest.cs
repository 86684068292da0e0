namespace Corvane.Internal.UI;

/// <summary>
/// The hidden cohort switch. Enough taps turn its invisible zone into a button that stores the chosen cohort and
/// rebuilds the game around the services that must stay.
/// </summary>
public sealed class ButtonABTest : Component
{
    /// <summary>The tap after this many unlocks.</summary>
    public const int UnlockCount = 14;

    /// <summary>A persistent root whose name holds this survives the rebuild, whatever else it is called.</summary>
    public const string KeepMarker = "aaaaa";

    private const float DeafSeconds = 1;
    private const string LoadingPagePath = "CANVAS UI LOADING PAGE";

    /// <summary>A persistent root whose name holds one of these survives the rebuild.</summary>
    private static readonly string[] KeepList =
    [
        "ABTEST HANDLER", "INIT SINGLETON SO", "MarrowHub", "BannerBackground", "MarrowGDPR", "AppRater",
        "Analytics", CVHUB_ADS.CvHubAdsManager.ObjectName, "RestClient", "UPDATE MANAGER", "FIXED UPDATE MANAGER",
        "NicknameManager", KeepMarker,
    ];

    [Wired] public CvGameEvent onClickedButtonAbTestEvent = null!;

    /// <summary>What is seen of the zone. Its touch area lies outside, as a clear group takes no touches.</summary>
    [Wired] public CanvasGroup canvasGroup = null!;

    [Wired] public ButtonValidateABTest buttonValidateABTest = null!;
    [Wired] public Label text = null!;
    public int countTap;

    /// <summary>The zone is unlocked, and a tap validates.</summary>
    public bool isEnabled;

    public static void DestroyEverythingAndReload()
    {
        foreach (var root in SceneGraph.Roots.ToArray().OrderBy(root => root.IsPersistent))
        {
            if (!root.IsPersistent || !KeepList.Any(root.Name.Contains))
                root.Destroy();
        }

        Tween.KillAll();
        Time.Scale = 0;
        CvSceneLoader.LoadScene(BuildIndex.Hub);
        Resources.Load<SceneObject>(LoadingPagePath)?.Copy();
    }

    public void OnClicked()
    {
        if (!canvasGroup.Interactable)
            return;

        if (isEnabled)
            Validate();
        else
            CountTap();
    }

    public void OnGameStarted(bool started)
    {
        if (started)
            Reset();
    }

    public void OnGameManagerStarted() => Reset();

    public void Reset()
    {
        (countTap, isEnabled) = (0, false);
        (buttonValidateABTest.indexAbTest, buttonValidateABTest._testGroup) = (0, null);
        buttonValidateABTest.canvasGroup.DisableCG();
        canvasGroup.Alpha = 0;
        SetListening(true);
    }

    public void EnableButtonValidate()
    {
        text.Text = "VALIDATE";
        canvasGroup.EnableCG();
        buttonValidateABTest.canvasGroup.EnableCG();
        buttonValidateABTest.InitTextWithCurrentABTest();
    }

    protected override void OnCreated() => Reset();

    private void CountTap()
    {
        Log.Info(FormattableString.Invariant($"count Tap = {++countTap}"));
        if (countTap <= UnlockCount)
            return;

        isEnabled = true;
        EnableButtonValidate();

        // The run of taps must not run on into validating.
        SetListening(false);
        this.After(DeafSeconds, () => SetListening(true));
    }

    private void Validate()
    {
        if (buttonValidateABTest._testGroup is { } chosen)
            Preferences.SetString(ABTestHandlerInterface.CohortKey, chosen);
        Preferences.Flush();
        SceneGraph.Find<ABTestHandlerInterface>()?.UpdateCohort();
        Reset();
        onClickedButtonAbTestEvent.Raise();
        DestroyEverythingAndReload();
    }

    private void SetListening(bool listens) => canvasGroup.Interactable = canvasGroup.BlocksTouches = listens;
}
