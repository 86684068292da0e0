/*
 * Lights one dot per step and finishes when the step reaches the number of dots in list. Init
 * picks those dots from the pool in gridProgressionElements. Increment, ForceProgression(int) and
 * the decrements pass a new step to GoToStep, which changes only the dots that differ from it.
 * Reaching the end plays SetCompleted and then raises the completion event; a win reported through
 * OnLevelCompleted plays it without raising.
 */
namespace Tarvok.UI;

/// <summary>
/// A row of dots between two round ends, one dot for each step of the level. It ignores progress that is given as a
/// fraction.
/// </summary>
public sealed class UIGridManager : UIProgression
{
    private const float tweenScale = 0.25f;
    private const float tweenDuration = 0.12f;
    private const float tweenDelay = 0.06f;

    public List<GridProgressionElement> gridProgressionElements = [];

    /// <summary>The dots that this level uses.</summary>
    public List<GridProgressionElement> list = [];

    /// <summary>Raised at each step, with whether it was perfect.</summary>
    [Wired] public CvGameEventBool OnGridProgressionStepCompleted = null!;

    [Wired] public Image imageRoundLeft = null!;
    [Wired] public Image imageRoundLeftBorder = null!;
    [Wired] public Image imageRoundRight = null!;
    [Wired] public Image imageRoundRightBorder = null!;
    [Wired] public Image imageLineBackground = null!;
    [Wired] public Label textCurrentLevel = null!;
    [Wired] public Label textNextLevel = null!;

    public Color colorLineBackground => Look.colorLineBackground;
    public Color colorCircleStart => Look.colorCircleStart;
    public Color colorOutlineStart => Look.colorCircleOutlineStart;
    public Color colorCircle => Look.colorCircle;
    public Color colorOutline => Look.colorCircleOutline;

    private ProgressBarGridSettings Look => settings.progressBarGridSettings;

    public override void Init(int currentLevel, int steps)
    {
        base.Init(currentLevel, steps);
        LabelEnds(textCurrentLevel, textNextLevel, currentLevel);
        // base.Init has already run Setup, which drops destroyed dots, so Take counts only live
        // ones. With 5 steps and 8 dots, the last 3 are switched off below.
        list = [.. gridProgressionElements.Take(steps)];
        foreach (var (i, dot) in gridProgressionElements.Index())
        {
            dot.SetDefault();
            dot.SetActive(i < steps);
        }
    }

    public override void Setup()
    {
        base.Setup();
        gridProgressionElements.RemoveAll(dot => !dot.Exists);
        imageLineBackground.Color = colorLineBackground;
        foreach (var dot in gridProgressionElements)
            dot.imageLineBackground.Color = colorLineBackground;

        (imageRoundLeft.Color, imageRoundLeftBorder.Color) = (colorCircleStart, colorOutlineStart);
        (imageRoundRight.Color, imageRoundRightBorder.Color) = (colorCircle, colorOutline);
    }

    public override void Increment() => Increment(isPerfect: false);

    public override void Increment(bool isPerfect)
    {
        if (completed)
            return;

        // Raised before the step is stored, so listeners that read currentStep still see the old
        // one.
        OnGridProgressionStepCompleted.Raise(isPerfect);
        GoToStep(currentStep + 1, isPerfect);
    }

    public override void ForceProgression(int currentProgressionInt)
    {
        if (completed)
            return;

        GoToStep(steps < 0 ? 0 : currentProgressionInt);
        SendStepAnalytics();
    }

    public override void DecrementProgression(int amount)
    {
        GoToStep(currentStep - amount);
        SendStepAnalytics();
    }

    public override void DecrementProgression(float amount) => DecrementProgression((int)amount);

    public override void OnGameHasStarted(bool isStarted)
    {
        base.OnGameHasStarted(isStarted);
        if (!isStarted)
            return;

        foreach (var (i, dot) in list.Index())
        {
            dot.SetDefault();
            Ripple(dot.imageFillLOCKED, place: i + 1);
        }
    }

    public override void OnLevelCompleted(int level, bool success, int score)
    {
        if (success)
            SetCompleted();
    }

    /// <summary>Turns the whole row on, with a wave from left to right. It raises nothing.</summary>
    public void SetCompleted()
    {
        // Can run twice for one win, from GoToStep and again from OnLevelCompleted, so it must
        // stay repeatable.
        completed = true;
        Ripple(imageRoundLeft, place: 0);
        foreach (var (i, dot) in list.Index())
        {
            dot.SetActivated();
            Ripple(dot.imageBorderUNLOCKED, place: i + 1);
        }

        // Shares the last dot's place, so the two swell together.
        Ripple(imageRoundRight, place: list.Count);
        (imageRoundRight.Color, imageRoundRightBorder.Color) = (colorCircleStart, colorOutlineStart);
    }

    /// <summary>
    /// Grows from 0 to 0.25, then to full size in the callback, 0.12 seconds each.
    /// </summary>
    public void DOScale(Transform t) =>
        t.SetAndDoScale(0, tweenScale, tweenDuration, () => t.TweenScale(1, tweenDuration));

    /// <summary>
    /// Level 12 at step 3 is sent as 00012_step00003.
    /// </summary>
    public void SendStepAnalytics() => Analytics.Progression(
        ProgressionStatus.Undefined,
        Application.Version,
        FormattableString.Invariant($"{CurrentLevel.Get():00000}_step{currentStep:00000}"));

    public void SetColorRoundLeft(Color color) => imageRoundLeft.Color = color;

    public void SetColorRoundRight(Color color) => imageRoundRight.Color = color;

    public void DOListUpdateLogic() { }

    /// <summary>
    /// Swells a piece to 1.25 and back, 0.12 seconds each way. Each place starts 0.06 seconds after
    /// the one before, so place 3 waits 0.18 seconds and the swells overlap into a wave.
    /// </summary>
    private static void Ripple(Image piece, int place) => piece.Transform
        .SetAndDoScale(1, 1 + tweenScale, tweenDuration, place * tweenDelay, callback: null)
        .WithLoops(2, LoopKind.Yoyo);

    private void GoToStep(int step, bool isPerfect = false)
    {
        currentStep = step;
        // At step 3 of 5, dots 0 to 2 must be on and dots 3 and 4 off. Those already right are
        // left alone, so they do not animate again. TurnOn reads currentStep, which is why it is
        // stored first.
        foreach (var (i, dot) in list.Index())
        {
            var isOn = dot.state == GridProgressionElement.STATE.ACTIVATED;
            if (i < step && !isOn)
                TurnOn(i, isPerfect);
            else if (i >= step && isOn)
                dot.SetDefault();
        }

        if (step < list.Count)
            return;

        // Sets completed before the event, so that steps sent by a listener are ignored.
        SetCompleted();
        progressionCompletedEvent.Raise();
    }

    private void TurnOn(int index, bool isPerfect)
    {
        list[index].SetActivated();

        // The next dot steps back, so that this one swells over it.
        if (index + 1 < list.Count - 1)
            list[index + 1].myCanvas.SortingOrder = 0;
        // Both guards leave the last dot's order alone: with 5 dots, index 1 changes dots 2 and 3,
        // and index 2 only dot 3.
        if (index + 2 < list.Count - 1)
            list[index + 2].myCanvas.SortingOrder = 1;
        // A jump from step 1 to 4 lights dots 1 to 3, but only dot 3 pops and can get the star.
        if (index != currentStep - 1)
            return;

        DOScale(list[index].imageFillUNLOCKED.Transform);
        if (isPerfect)
            list[index].ActivateStar(true);
    }
}
