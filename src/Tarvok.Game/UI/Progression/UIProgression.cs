/*
 * Holds the state that the displays share, which is the current step, the number of steps and the
 * completed flag, and animates the labels and the bar's container. Init resets that state and then
 * calls the virtual Setup, so overrides of Setup see the new values. The progress methods do
 * nothing here; a display overrides the forms it understands and ignores the others.
 * OnGameManagerStarted puts the bar in its starting pose, and OnGameHasStarted brings it in or
 * takes it out.
 */
using System.Globalization;

namespace Tarvok.UI;

/// <summary>
/// The base of the displays that show the progress through a level; a display's completion is what wins the level.
/// The base looks after the level and score labels and brings the bar in and out.
/// </summary>
public class UIProgression : CvBehaviour
{
    private const float BarSeconds = 0.5f;
    private const float BarDelay = 0.15f;
    private const float ScoreFadeSeconds = 0.3f;
    private const float ScoreFadeOnTouchSeconds = 1;
    private const float PunchScale = 1.2f;
    private const float PunchSeconds = 0.1f;

    [Wired] public GlobalSceneObject uiProgressionBarRoundLeftGO = null!;
    [Wired] public GlobalSceneObject uiProgressionBarRoundRightGO = null!;
    [Wired] public CvGameEvent barTweenScaleInStart = null!;
    [Wired] public CvGameEvent barTweenScaleInEnd = null!;
    [Wired] public CvGameEvent barTweenScaleOutStart = null!;
    [Wired] public CvGameEvent barTweenScaleOutEnd = null!;
    [Wired] public GlobalBool displayTextScore = null!;

    /// <summary>These two receive the score label's place, for those who put texts beside it.</summary>
    [Wired] public GlobalVector3 textScoreAnchoredPosition = null!, textScorePosition = null!;

    [Wired] public CvGameEvent progressionCompletedEvent = null!;
    [Wired] public RectTransform containerBar = null!;
    public Label? textLevel;
    public Label? textScore;

    /// <summary>Progress is ignored from completion until the next <see cref="Init"/>.</summary>
    public bool completed;

    public int currentStep;
    public int steps;
    public bool tweenScaleTextScoreIsTweening;

    public MenuManagerSettings settings => MenuManagerSettings.instance;

    public PROGRESSION_BAR_TYPE PROGRESSION_BAR_TYPE => settings.PROGRESSION_BAR_TYPE;

    protected override void OnCreated()
    {
        textLevel?.SceneObject.SetActive(!settings.USE_GRID_STEP_BONUS.value);
        if (textScore == null)
            return;

        Write(textScore, Score.value);
        textScore.SceneObject.SetActive(displayTextScore.value);
        // Makes the layout take in the new text at once, so that the positions published next are
        // not those from before it.
        Canvas.UpdateLayouts();
        textScoreAnchoredPosition.value = new Vector3(textScore.RectTransform.AnchoredPosition, 0);
        textScorePosition.value = textScore.Transform.Position;
        // Starts transparent, to be faded in by DOOnStart, ShowTextScore or a touch.
        if (!settings.IS_NOTHING)
            textScore.Alpha = 0;
    }

    protected override void OnEnabled() => OnGameManagerStarted();

    public virtual void Init(int currentLevel, int steps)
    {
        completed = false;
        currentStep = 0;
        this.steps = steps;
        textLevel?.Text = FormattableString.Invariant($"LEVEL {currentLevel}");
        textLevel?.Transform.LocalScale = Vector3.One;
        textScore?.SceneObject.SetActive(false);
        // Comes last, so that it sees the reset state. What a subclass's Init does after its base
        // call wins over what Setup wrote.
        Setup();
    }

    public virtual void Setup()
    {
        textLevel?.Color = settings.textLevelColor;
        textScore?.Color = settings.textScoreColor;
    }

    public virtual void Increment() { }

    public virtual void Increment(bool isPerfect) { }

    public virtual void Increment(float pourcentToAdd) { }

    public virtual void ForceProgression(float currentProgression) { }

    /// <summary>
    /// The unit depends on the display: 1 is a full bar to FillBar but a single step to the step
    /// displays. The argument's type picks the overload, so 1 and 1f can have different effects.
    /// </summary>
    public virtual void ForceProgression(int currentProgressionInt) { }

    public virtual void DecrementProgression(int amount) { }

    public virtual void DecrementProgression(float amount) { }

    public virtual void OnLevelCompleted(int level, bool success, int score) { }

    public virtual void DOSetupForBonusLevel() { }

    /// <summary>
    /// A width of 0 hides the bar until BringBarIn. The height goes back to 1 here, because
    /// TakeBarOut shrinks the whole bar and BringBarIn animates only the width.
    /// </summary>
    public virtual void OnGameManagerStarted() =>
        containerBar.LocalScale = new Vector3(settings.showProgressionWhenGameHasStarted ? 0 : 1, 1, 1);

    public virtual void OnGameHasStarted(bool isStarted)
    {
        // With the setting off, the bar keeps its size and none of the bar tween events is raised.
        if (!settings.showProgressionWhenGameHasStarted)
            return;

        if (isStarted)
            BringBarIn();
        else
            TakeBarOut();
    }

    public virtual void ShowTextScore()
    {
        textScore?.SceneObject.SetActive(true);
        FadeScore(1);
    }

    /// <summary>
    /// Without a label, FadeScore returns null and nothing is scheduled.
    /// </summary>
    public virtual void HideTextScore() => FadeScore(0)?.OnComplete(() => textScore?.SceneObject.SetActive(false));

    public void DOOnStart()
    {
        if (!settings.IS_NOTHING)
            FadeScore(1);
    }

    public void OnScoreUpdated()
    {
        if (settings.IS_NOTHING || textScore == null)
            return;

        // The text is written even while a punch runs; only a second punch is held back.
        Write(textScore, Score.value);
        if (tweenScaleTextScoreIsTweening)
            return;

        // One punch takes 0.2 seconds, up and back, so three updates within that time give a
        // single punch.
        tweenScaleTextScoreIsTweening = true;
        textScore.Transform.LocalScale = Vector3.One;
        textScore.Transform.TweenScale(PunchScale, PunchSeconds).WithLoops(2, LoopKind.Yoyo).InRealTime()
            .OnComplete(() => tweenScaleTextScoreIsTweening = false);
    }

    public void On_TouchStart()
    {
        if (displayTextScore.value)
            textScore?.TweenAlpha(1, ScoreFadeOnTouchSeconds);
        else
            textScore?.SceneObject.SetActive(false);
    }

    /// <summary>Numbers the two ends of a bar with this level and the next.</summary>
    protected static void LabelEnds(Label left, Label right, int level)
    {
        Write(left, level);
        Write(right, level + 1);
    }

    private static void Write(Label label, int number) => label.Text = number.ToString(CultureInfo.InvariantCulture);

    private void BringBarIn()
    {
        barTweenScaleInStart.Raise();
        // Only the width bounces; the callback settles the whole scale at 1 before the end event.
        containerBar.TweenScaleX(1, BarSeconds).WithEase(Ease.EaseOutBounce).WithDelay(BarDelay).OnComplete(() =>
        {
            containerBar.LocalScale = Vector3.One;
            barTweenScaleInEnd.Raise();
        });
    }

    private void TakeBarOut()
    {
        // The level label shrinks along with the bar, and Init sets it back to full size.
        textLevel?.Transform.TweenScale(0, BarSeconds).WithEase(Ease.EaseInBack).WithDelay(BarDelay);
        barTweenScaleOutStart.Raise();
        containerBar.TweenScale(0, BarSeconds).WithEase(Ease.EaseInBack).WithDelay(BarDelay)
            .OnComplete(barTweenScaleOutEnd.Raise);
    }

    private Tween? FadeScore(float alpha)
    {
        if (textScore == null)
            return null;

        textScore.KillTweens();
        textScore.Transform.KillTweens();
        textScore.Transform.LocalScale = Vector3.One;
        // The punch has just been killed, so the flag is cleared here instead of relying on its
        // callback. If it stayed true, OnScoreUpdated would not punch again.
        tweenScaleTextScoreIsTweening = false;
        return textScore.TweenAlpha(alpha, ScoreFadeSeconds).InRealTime();
    }
}
