/*
 * Runs two fills on one image in real time: a slow one while waiting, then a short one once a
 * scene change reveals the hub. The short fill may be sped up, and its end raises the event that
 * the bar is full. Only from then on does the next change of active scene remove the page. Scene
 * handlers are attached stage by stage and dropped when the page is disabled.
 */
namespace Tarvok.UI;

/// <summary>
/// The loading bar of the start-up. It creeps until the services hub exists, then finishes and says so, upon which
/// the hub lets the menu scene in and the page removes its canvas.
/// </summary>
public sealed class UILoadingPage : Component
{
    private const float WaitingFillSeconds = 10;
    private const float FinalFillSeconds = 2;
    private const float HurriedSpeed = 10;
    private const float SpeedUpSeconds = 0.3f;

    [Wired] public CurrentLevel _currentLevel = null!;
    [Wired] public CvGameEvent onLoadingPageFillAmountImageDone = null!;
    [Wired] public CvGameEvent onLoadingPageStartAnim = null!;
    [Wired] public GlobalBool useLogo = null!;
    [Wired] public GlobalBool useLoadingPage = null!;
    public CanvasGroup? CanvasGroup;
    [Wired] public Image background = null!;
    [Wired] public Image fillImage = null!;
    [Wired] public SceneObject LOGO = null!;

    /// <summary>
    /// Null until a fill has begun, which is how StartFilling learns that the final fill came
    /// first.
    /// </summary>
    [NotCopied] private Tween? tween;

    /// <summary>
    /// When none of these holds, the final fill keeps its normal two-second pace.
    /// </summary>
    private bool MayHurry =>
        _currentLevel.currentLevel == 1 || ConnectionVerifier.Current is { IsVerified: true } || Network.IsReachable;

    /// <summary>
    /// The whole root is kept, as the page must outlive the scene changes it waits for.
    /// </summary>
    protected override void OnCreated() => Transform.Root.SceneObject.Persist();

    protected override void OnFirstFrame()
    {
        if (!Application.IsPlaying)
            return;

        if (!useLoadingPage.value)
        {
            SUtil.DestroyIfInPlayMode(SceneObject);
            return;
        }

        SceneLoader.ActiveChanged += FinishOnceTheHubExists;
        CanvasGroup?.EnableCG();
        StartRoutine(StartFilling());

        // The page of a rebuild may get its first frame only after the hub scene has come.
        if (SceneLoader.Active is { BuildIndex: BuildIndex.Hub } hubScene)
            FinishOnceTheHubExists(hubScene);
    }

    protected override void OnDisabled()
    {
        SceneLoader.ActiveChanged -= FinishOnceTheHubExists;
        SceneLoader.ActiveChanged -= Leave;
    }

    private IEnumerator<Wait> StartFilling()
    {
        yield return Wait.NextFrame;
        background.Color = MenuManagerSettings.instance.loadingPageBackgroundColor;
        LOGO.SetActive(useLogo.value);
        // The hub may have been found during the frame waited above; resetting the bar now would
        // kill the final fill and its completion, and the page would never leave.
        if (tween != null)
            yield break;

        fillImage.FillAmount = 0;
        tween = Fill(WaitingFillSeconds);
    }

    private void FinishOnceTheHubExists(Scene scene)
    {
        Log.Info("UILoadingPage: the active scene changed");
        if (SceneGraph.Find<CvHub>() is not { } hub)
            return;

        // Detached only once a hub is found, so earlier scene changes keep the wait going and the
        // final fill starts once.
        SceneLoader.ActiveChanged -= FinishOnceTheHubExists;
        if (!CvHub.isInit)
            CvHub.instance = hub;

        tween = Fill(FinalFillSeconds).OnStart(onLoadingPageStartAnim.Raise).OnComplete(AnnounceFullBar);
        StartRoutine(Hurry(tween));
    }

    private IEnumerator<Wait> Hurry(Tween fill)
    {
        while (!MayHurry)
            yield return Wait.NextFrame;

        // Waits at least one frame, even if the hub is ready.
        do
            yield return Wait.NextFrame;
        while (!CvHub.isInit);

        // Speed climbs from 1 to 10 over 0.3 seconds, covering about 1.65 of the fill's 2 seconds,
        // so the bar ends after roughly a third of a second.
        Tween.Value(1, HurriedSpeed, SpeedUpSeconds, speed => fill.TimeScale = speed)
            .WithEase(Ease.Linear).InRealTime();
    }

    private void AnnounceFullBar()
    {
        // Attached before the event is raised, so that a scene change made by a listener is not
        // missed.
        SceneLoader.ActiveChanged += Leave;
        Log.Info("UiLoadingPage onLoadingPageFillAmountImageDone.Raise");
        onLoadingPageFillAmountImageDone.Raise();
    }

    private void Leave(Scene scene)
    {
        Log.Info("UILoadingPage: leaving");
        // Disabling runs OnDisabled, which detaches this handler.
        SceneObject.SetActive(false);
        fillImage.KillTweens();
        (Transform.Parent ?? Transform).SceneObject.Destroy();
    }

    private Tween Fill(float seconds)
    {
        // Ends the waiting fill, so that two tweens never drive the same image.
        fillImage.KillTweens();
        return fillImage.TweenFill(1, seconds).WithEase(Ease.Linear).InRealTime();
    }
}
