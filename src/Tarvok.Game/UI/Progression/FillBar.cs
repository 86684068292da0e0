/*
 * Moves a bar's fill towards a target share, where 1 is a full bar. Increments, decrements and
 * forced values all end in ForceProgression(float), which glides or jumps and then goes through
 * Arrive, where the completion event is raised. Init must run before each level, since it clears
 * the completed flag that makes later progress a no-op. Subclasses supply the colour and decide
 * whether to glide.
 */
namespace Tarvok.UI;

/// <summary>A bar that fills between two round ends, which carry this level's number and the next one's.</summary>
public abstract class FillBar : UIProgression
{
    [Wired] public Image fillImage = null!;
    [Wired] public Image imageRoundLeft = null!;
    [Wired] public Image imageRoundLeftBorder = null!;
    [Wired] public Image imageRoundRight = null!;
    [Wired] public Image imageRoundRightBorder = null!;
    [Wired] public Image imageFillBorder = null!;
    [Wired] public Label textCurrentLevel = null!;
    [Wired] public Label textNextLevel = null!;
    [Wired] public GlobalBool forceFillImageProgressionToOneWhenSuccess = null!;

    /// <summary>The value that the bar is heading for. It has no bounds.</summary>
    public float _currentProgression;

    [NotCopied] private Tween? tweenFillImage;

    protected abstract bool Glides { get; }

    protected abstract Color FillColor { get; }

    protected override void OnFirstFrame()
    {
        uiProgressionBarRoundLeftGO.value = imageRoundLeft.Transform.Parent?.SceneObject;
        uiProgressionBarRoundRightGO.value = imageRoundRight.Transform.Parent?.SceneObject;
        fillImage.FillAmount = 0;
    }

    public override void Init(int currentLevel, int steps)
    {
        _currentProgression = 0;
        base.Init(currentLevel, steps);
        tweenFillImage?.Kill();
        fillImage.FillAmount = 0;
        LabelEnds(textCurrentLevel, textNextLevel, currentLevel);
    }

    public override void Setup()
    {
        base.Setup();
        fillImage.Color = imageRoundLeft.Color = FillColor;
    }

    public override void ForceProgression(float currentProgression)
    {
        if (completed)
            return;

        // The level forces its progress every frame, nearly always to the value it had.
        var isUnderWayOrThere = tweenFillImage is { IsPlaying: true } || fillImage.FillAmount == currentProgression;
        // A repeated target is skipped only while its glide runs or once the fill is there, so
        // calls at each frame do not restart the tween.
        if (currentProgression == _currentProgression && isUnderWayOrThere)
            return;

        _currentProgression = currentProgression;
        tweenFillImage?.Kill();
        // The distance doubles as the duration, which keeps the speed at one bar per second: 0.2
        // to 0.5 takes 0.3 seconds. A fall has no positive distance, so it jumps.
        var distance = currentProgression - fillImage.FillAmount;
        if (Glides && distance > 0)
            tweenFillImage = fillImage.TweenFill(currentProgression, distance).WithEase(Ease.Linear).OnComplete(Arrive);
        else
            Arrive();
    }

    public override void ForceProgression(int currentProgressionInt) => ForceProgression((float)currentProgressionInt);

    /// <summary>
    /// Adds to the target, not to the visible fill, so steps that come during a glide add up: with
    /// the fill at 0.2 on its way to 0.3, adding 0.1 aims for 0.4.
    /// </summary>
    public override void Increment(float pourcentToAdd) =>
        ForceProgression(Math.Max(_currentProgression + pourcentToAdd, 0));

    /// <summary>Adds one step. A display without steps has none to add.</summary>
    public override void Increment()
    {
        if (steps > 0)
            Increment(1f / steps);
    }

    public override void DecrementProgression(float amount) => Increment(-amount);

    /// <summary>Counts whole bars, not steps.</summary>
    public override void DecrementProgression(int amount) => DecrementProgression((float)amount);

    public override void OnLevelCompleted(int level, bool success, int score)
    {
        if (!success)
            return;

        // With the switch below off, a running glide goes on, and Arrive sees this flag and does
        // not raise the event.
        completed = true;
        if (!forceFillImageProgressionToOneWhenSuccess.value)
            return;

        tweenFillImage?.Kill();
        fillImage.FillAmount = 1;
        imageRoundRight.Color = FillColor;
    }

    private void Arrive()
    {
        fillImage.FillAmount = _currentProgression;
        if (_currentProgression < 1 || completed)
            return;

        completed = true;
        progressionCompletedEvent.Raise();
        imageRoundRight.Color = FillColor;
    }
}
