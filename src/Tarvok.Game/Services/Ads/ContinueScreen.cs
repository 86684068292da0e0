/*
 * Runs one continue request from question to answer through a single listener. ShowPopupContinue
 * stores the listener and opens the question; the yes button leads through the hub's video to
 * RewardedVideoCallback, while the no button or a full ring leads to OnNo. Both paths end in
 * Answer, directly or after the optional countdown, and Answer informs the listener and closes the
 * screen. Tweens, routines and button handlers outlive the method that starts them, so
 * CloseQuestion must undo them before the question opens again.
 */
namespace Tarvok.Services;

/// <summary>The answer to a request to continue: true when the player may play on.</summary>
public sealed class OnContinueScreenSuccess : Response<bool>;

/// <summary>
/// After a loss, offers to play on in exchange for a video, while a ring runs out. Every request is answered exactly
/// once; when no video is ready, which in this game is always, at once and with a refusal.
/// </summary>
public sealed class ContinueScreen : Component
{
    private const string Placement = "ContinueScreen";
    private const string LogPrefix = "@@@@@@@@@@@@@@@@@@@@@@@@@@@@ ContinueScreen - ";
    private const float RockDegrees = 10;
    private const float RockSeconds = 0.4f;
    private const float OpenSeconds = 0.6f;
    private const float FadeSeconds = 0.3f;
    private const float RefusalDelay = 1.5f;
    private const float DecisionSeconds = 3;
    private const float PulseScale = 1.2f;
    private const float PulseSeconds = 0.3f;

    public readonly OnContinueScreenSuccess onContinueScreenSuccess = new();

    /// <summary>After the video, waits for a tap and counts down from three instead of answering at once.</summary>
    public bool showCountDown;

    public string textStartCountdown = "Tap to continue";
    [Wired] public RectTransform imageFilm = null!;
    [Wired] public Label textCountdown = null!;
    [Wired] public Button buttonCountdown = null!;
    [Wired] public CanvasGroup parentCountdown = null!;
    public Button[] buttonYES = [];
    [Wired] public Button buttonNO = null!;
    [Wired] public CanvasGroup buttonNoCanvasGroup = null!;
    [Wired] public CanvasGroup canvasGroupAskForContinue = null!;
    [Wired] public Image imageCountDownPopUpContinue = null!;

    private CanvasGroup Question => canvasGroupAskForContinue;

    private Image Ring => imageCountDownPopUpContinue;

    /// <summary>Opens a request. One that is still open is replaced, and is not answered.</summary>
    public void ShowPopupContinue(Action<bool> listener)
    {
        SceneObject.SetActive(true);
        // Clearing first leaves one listener at most, so a replaced request hears nothing when the
        // new one is answered.
        onContinueScreenSuccess.Clear();
        onContinueScreenSuccess.Add(listener);
        // The editor skips the readiness check, so the popup opens there even though no video can
        // be shown.
        if (!Application.IsEditor && !CvHub.adsManager.IsReadyRewardedVideo())
        {
            DOCallBackRewardedVideo(false);
            return;
        }

        // Resets alpha, tweens and handlers left by an earlier request; without this a button
        // could hold the same handler twice, and the fade would not start from 0.
        CloseQuestion();
        HideCountdown();
        buttonNoCanvasGroup.DisableCG();
        RockFilm();
        OpenQuestion();
    }

    public void DOCallBackRewardedVideo(bool success)
    {
        Log.Info("DOCallBackRewardedVideo success = " + success);
        onContinueScreenSuccess.Invoke(success);
        onContinueScreenSuccess.Clear();
    }

    public void OnContinue()
    {
        // Hidden first: the hub may answer before it returns, and the countdown then shows the popup again.
        Question.SceneObject.SetActive(false);
        // Disabling the screen runs CloseQuestion through OnDisabled, which also stops the ring. A
        // ring left running would fill up during the video and refuse through OnNo.
        SceneObject.SetActive(false);
        CvHub.ShowRewardedVideo(RewardedVideoCallback, Placement);
    }

    public void OnNo()
    {
        Log.Info(LogPrefix + "ON CLICKED NO");
        Answer(false);
    }

    /// <summary>
    /// In the editor a failed video still counts as earned, so success = false leads to the
    /// countdown or to an answer of true. Elsewhere a failure is answered with false at once,
    /// whatever showCountDown says.
    /// </summary>
    public void RewardedVideoCallback(bool success)
    {
        Log.Info(LogPrefix + "RewardedVideoCallback --> success : " + success);
        var isEarned = success || Application.IsEditor;
        if (isEarned && showCountDown)
            ShowCountdown();
        else
            Answer(isEarned);
    }

    public void OnClickedButtonCountDown()
    {
        // Unbinding before the routine starts keeps a second tap from running two countdowns side
        // by side, which would answer twice.
        UnbindButtons();
        StartRoutine(CountDown());
    }

    public void Desactivate()
    {
        CloseQuestion();
        HideCountdown();
        SceneObject.SetActive(false);
    }

    protected override void OnCreated()
    {
        CloseQuestion();
        HideCountdown();
        Question.SceneObject.SetActive(true);
    }

    protected override void OnDisabled() => CloseQuestion();

    protected override void OnDestroyed()
    {
        onContinueScreenSuccess.Clear();
        Tween.KillAll();
    }

    private void Answer(bool success)
    {
        // Handlers go first, so a tap that arrives while the listener runs cannot produce a second
        // answer.
        UnbindButtons();
        DOCallBackRewardedVideo(success);
        Desactivate();
    }

    /// <summary>
    /// Swings the film between -10 and +10 degrees, 0.4 seconds each way, with no end of its own:
    /// CloseQuestion has to kill it.
    /// </summary>
    private void RockFilm()
    {
        imageFilm.LocalRotation = Quaternion.Euler(0, 0, -RockDegrees);
        imageFilm.TweenLocalRotation(Quaternion.Euler(0, 0, RockDegrees), RockSeconds)
            .WithEase(Ease.EaseInOutQuad).InRealTime().Forever(LoopKind.Yoyo);
    }

    private void OpenQuestion()
    {
        foreach (var yes in buttonYES)
            yes.Clicked.Add(OnContinue);
        buttonNO.Clicked.Add(OnNo);

        Ring.FillAmount = 0;
        Question.SceneObject.SetActive(true);
        Question.Transform.LocalScale = Vector3.Zero;
        Question.Transform.TweenScale(1, OpenSeconds);
        // The fade starts from the alpha of 0 that CloseQuestion set. The question stays
        // untouchable until the fade completes, so neither a tap nor the ring can decide before it
        // is fully visible.
        Question.TweenAlpha(1, OpenSeconds).WithEase(Ease.EaseInOutBack).InRealTime().OnComplete(AwaitDecision);
    }

    /// <summary>
    /// Starts the decision time. Counted from the end of the 0.6 second fade, the refusal button
    /// appears after 1.5 seconds and the full ring refuses after 3, about 3.6 seconds after
    /// opening.
    /// </summary>
    private void AwaitDecision()
    {
        SetTouchable(Question, true);
        Tween.After(RefusalDelay, OfferRefusal).For(Question);
        Ring.TweenFill(1, DecisionSeconds).WithEase(Ease.Linear).InRealTime().OnComplete(OnNo);
    }

    private void OfferRefusal()
    {
        buttonNoCanvasGroup.SceneObject.SetActive(true);
        SetTouchable(buttonNoCanvasGroup, true);
        buttonNoCanvasGroup.TweenAlpha(1, FadeSeconds);
    }

    /// <summary>
    /// Can be called at any time, even when nothing is open. The fade and the scaling run on
    /// different targets, the group and its transform, so both are killed, and this happens before
    /// alpha is reset so that no tween overwrites it.
    /// </summary>
    private void CloseQuestion()
    {
        StopAllRoutines();
        UnbindButtons();
        imageFilm.KillTweens();
        Ring.KillTweens();
        Question.KillTweens();
        Question.Transform.KillTweens();
        Question.Alpha = 0;
        SetTouchable(Question, false);
    }

    private void ShowCountdown()
    {
        // OnContinue switched the screen off for the video, so it must be active again here. The
        // question's own object stays off, which leaves only the countdown in view.
        SceneObject.SetActive(true);
        parentCountdown.KillTweens();
        parentCountdown.EnableCG();
        textCountdown.Text = textStartCountdown;
        buttonCountdown.Clicked.Add(OnClickedButtonCountDown);
    }

    private void HideCountdown()
    {
        textCountdown.Text = "";
        parentCountdown.DisableCG();
    }

    /// <summary>
    /// Each number takes 0.6 seconds: the button grows for 0.3, the text changes at the peak, and
    /// the button shrinks for 0.3. Three numbers therefore take about 1.8 seconds before the
    /// request is answered with true.
    /// </summary>
    private IEnumerator<Wait> CountDown()
    {
        foreach (var number in (string[])["3", "2", "1"])
        {
            buttonCountdown.Transform.KillTweens();
            buttonCountdown.Transform.LocalScale = Vector3.One;
            buttonCountdown.Transform.TweenScale(PulseScale, PulseSeconds).WithLoops(2, LoopKind.Yoyo).InRealTime();
            yield return Wait.RealSeconds(PulseSeconds);
            textCountdown.Text = number;
            yield return Wait.RealSeconds(PulseSeconds);
        }

        Answer(true);
    }

    /// <summary>
    /// Also runs when nothing is bound, as from OnCreated, so it relies on Remove accepting a
    /// handler that was not added.
    /// </summary>
    private void UnbindButtons()
    {
        foreach (var yes in buttonYES)
            yes.Clicked.Remove(OnContinue);
        buttonNO.Clicked.Remove(OnNo);
        buttonCountdown.Clicked.Remove(OnClickedButtonCountDown);
    }

    private static void SetTouchable(CanvasGroup group, bool isTouchable) =>
        group.Interactable = group.BlocksTouches = isTouchable;
}
