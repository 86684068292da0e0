/*
 * Steps a gauge through rising, holding and draining, one step for each OnUpdate. Rise, Hold and
 * Drain pass to the next state through CountDownTo, and Add1Fever turns the gauge back to rising
 * unless a fever is on. The level on show is kept in the shared FeverSettings as currentValue,
 * while currentAmount is the target that it climbs to. A full bar goes to Trigger, which freezes
 * the gauge through isInFever until OnFeverDone has emptied it or Init resets it.
 */
namespace Tarvok.UI;

/// <summary>
/// The fever gauge. It rises with each unit earned, holds for a moment and then drains ever faster. Once it is full
/// it starts the fever, at once or when its button is pressed.
/// </summary>
public sealed class UIPanelFever : UIPanelInterface
{
    private const int FramesBetweenStates = 10;
    private const float Full = 0.99f;
    private const float NearlyEmpty = 0.03f;
    private const float PulseGrowth = 1.2f;
    private const float PulseSeconds = 0.15f;
    private const float EmptyingSeconds = 0.3f;

    /// <summary>The bar eases towards a point this far beyond its target, or it would never get there.</summary>
    private const float Overshoot = 0.1f;

    [Wired] public Image imageFill = null!;
    [Wired] public Image imageBorder = null!;
    [Wired] public Image imageBack = null!;
    [Wired] public Label text = null!;
    [Wired] public CvGameEvent onFeverTriggered = null!;
    [Wired] public ButtonFever buttonFever = null!;
    [Wired] public GlobalBool useFever = null!;

    /// <summary>The target that the bar rises to.</summary>
    public float currentAmount;

    public bool isEnabled;
    public bool isInFever;

    private Vector3 defaultScale;
    private float currentAlpha;
    private float currentTimeStamp;
    private float currentDecrementSpeed;
    private int frameStamp = 30;

    public FEVER_STATE STATE { get; set; } = FEVER_STATE.IDLE;

    private static FeverSettings Settings => FeverSettings.instance;

    protected override void OnCreated()
    {
        if (!Application.IsPlaying)
            return;

        defaultScale = container.Transform.LocalScale;
        if (!useFever.value)
        {
            SceneObject.Destroy();
            return;
        }

        container.Hide();
        // The field still refers to the button after this, which is why later calls in Init and
        // Setup go through OrNull.
        if (!Settings.triggerFeverWithButton)
            buttonFever.SceneObject.Destroy();
    }

    protected override void OnFirstFrame() => Init();

    /// <summary>
    /// Empty clears isInFever as well as the level, so a restart or a finished level also ends a
    /// fever for which OnFeverDone has not come.
    /// </summary>
    public void Init()
    {
        Empty();
        container.Hide();
        buttonFever.OrNull()?.Desactivate();
        Setup();
    }

    public void Setup()
    {
        imageBack.Color = Settings.feverBarBack;
        imageBorder.Color = Settings.feverBarBorder;
        text.Color = Settings.feverBarTextColor;
        imageFill.Sprite = Settings.gradientFever;
        buttonFever.OrNull()?.Setup(Settings);
        STATE = FEVER_STATE.IDLE;
    }

    public void OnGameStarted(bool isStarted)
    {
        if (!isStarted)
            Init();
    }

    public void OnLevelCompleted(int level, bool success, int score) => Init();

    public void Add1Fever()
    {
        // Units earned during a fever are dropped, and so are those earned while the bar empties
        // after it.
        if (isInFever)
            return;

        // The unit is added to the target, not to the level on show, so quick units add up while
        // the bar still climbs. With the default settings a target of 0.72 becomes 0.97, which is
        // above 0.95 and is raised to 1.
        currentAmount += Settings.incrementalValue;
        currentTimeStamp = Settings.timeStamp;
        if (currentAmount > Settings.acceptableValueToTriggerFever)
            currentAmount = 1;
        // A bar that is already rising needs just the higher target; the steps below wake one that
        // was idle, holding or draining.
        if (STATE == FEVER_STATE.INCREMENT)
            return;

        Enter(FEVER_STATE.INCREMENT);
        currentAmount = Math.Max(currentAmount, Settings.giveALittleBitFeverAt0);
        currentDecrementSpeed = Settings.decrementalSpeed;
        isEnabled = true;
        container.Show(currentAlpha, interectable: false, blockraycast: false);
    }

    public void OnUpdate()
    {
        if (!isEnabled || isInFever)
            return;

        if (STATE == FEVER_STATE.INCREMENT)
            Rise();
        else if (STATE == FEVER_STATE.PAUSE)
            Hold();
        else if (STATE == FEVER_STATE.DECREMENT)
            Drain();
    }

    public void OnFeverDone()
    {
        // The stored level falls to zero at once while the picture takes EmptyingSeconds. Until
        // Empty runs at the end, isInFever keeps OnUpdate from writing over the tween.
        Settings.currentValue = currentAmount = 0;
        container.canvasGroup.TweenAlpha(0, EmptyingSeconds);
        imageFill.TweenFill(0, EmptyingSeconds).OnComplete(Empty);
    }

    private void Rise()
    {
        var shown = Settings.currentValue;
        // The level on show is tested, not the target, so the fever waits until the bar looks
        // full.
        if (shown > Full)
        {
            Trigger();
            return;
        }

        // With a target of 0.25 the bar eases towards 0.35, and the first level at or past 0.25
        // ends the climb and starts the countdown.
        if (shown < currentAmount)
            ShowValue(float.Lerp(shown, currentAmount + Overshoot, Settings.incrementalSmoothSpeed * Time.Delta));
        else
            CountDownTo(FEVER_STATE.PAUSE);

        if (currentAlpha < 1)
            Fade(direction: 1);
    }

    private void Hold()
    {
        currentAlpha = 1;
        // A default timeStamp of 0.5 loses 2 per second, so it runs out after 0.25 seconds.
        currentTimeStamp -= Time.Delta / Settings.timeStamp;
        if (currentTimeStamp <= 0)
            CountDownTo(FEVER_STATE.DECREMENT);
    }

    private void Drain()
    {
        // A bar that sank below zero spends this call on returning to zero, without fading or
        // counting down.
        if (Settings.currentValue < 0)
        {
            ShowValue(currentAmount = 0);
            return;
        }

        // The target follows the level down, so a unit earned during the drain is added to what is
        // left. At the default pace the speed is 0.1 per second at first and 0.2 after one second.
        ShowValue(currentAmount = Settings.currentValue - currentDecrementSpeed * Time.Delta);
        currentDecrementSpeed += Settings.decrementalSpeedAcceleration * Time.Delta;
        if (currentAmount <= NearlyEmpty)
            Fade(direction: -1);
        if (currentAlpha <= 0)
            CountDownTo(FEVER_STATE.IDLE);
        // CountDownTo may have changed STATE just above, so the gauge is put away in the same call
        // that reaches IDLE.
        if (STATE != FEVER_STATE.IDLE)
            return;

        Empty();
        container.Hide();
    }

    private void Trigger()
    {
        imageFill.FillAmount = 1;
        isInFever = true;
        STATE = FEVER_STATE.IN_FEVER;
        // The stored level is cleared while the picture stays at the full fill set above;
        // OnFeverDone later tweens that picture down.
        Settings.currentValue = currentAmount = 0;
        if (Settings.triggerFeverWithButton)
        {
            // The fever event waits for the press, but isInFever is already set, so the gauge
            // neither drains nor takes units in the meantime.
            buttonFever.Activate(OnClickedTriggerButton);
            container.canvasGroup.TweenAlpha(0, Settings.fadeSpeed);
            return;
        }

        container.Transform.TweenScale(PulseGrowth, PulseSeconds).Relative().WithLoops(2, LoopKind.Yoyo)
            .OnComplete(() => container.Transform.LocalScale = defaultScale);
        onFeverTriggered.Raise();
    }

    private void OnClickedTriggerButton()
    {
        onFeverTriggered.Raise();
        buttonFever.Desactivate();
    }

    private void Empty()
    {
        ShowValue(currentAmount = 0);
        currentAlpha = 0;
        isEnabled = isInFever = false;
    }

    private void ShowValue(float value) => imageFill.FillAmount = Settings.currentValue = value;

    private void Fade(int direction) =>
        container.canvasGroup.Alpha = currentAlpha += direction * Time.Delta / Settings.fadeSpeed;

    /// <summary>
    /// Enter sets the count to 10 and the test reads it before lowering it, so the eleventh call
    /// makes the change. Calls need not follow each other: a unit that sets Rise climbing again
    /// leaves the count where it was.
    /// </summary>
    private void CountDownTo(FEVER_STATE next)
    {
        if (frameStamp-- == 0)
            Enter(next);
    }

    private void Enter(FEVER_STATE state) => (STATE, frameStamp) = (state, FramesBetweenStates);
}
