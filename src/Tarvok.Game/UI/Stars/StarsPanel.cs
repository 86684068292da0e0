/*
 * Turns star amounts into single half-star steps and passes each step to the star it falls on. The
 * settings pick one direction: adding works only when the stars start empty, removing only when
 * they start full. Init resets the count and the stars, while showing and hiding leave the count
 * alone. Reaching six halves or none raises an event.
 */
namespace Tarvok.UI;

/// <summary>Three stars that are earned by halves from the left, or lost by halves from the right.</summary>
public sealed class StarsPanel : Component
{
    /// <summary>
    /// Two halves for each of three stars, so starElements needs at least three entries.
    /// </summary>
    private const int AllHalves = 6;
    private const float SecondsBetweenStars = 0.15f;
    private const float FoldSeconds = 1;

    [Wired] public Canvas _canvas = null!;
    [Wired] public CvGameEvent starsFullEvent = null!;
    [Wired] public CvGameEvent starsEmptyEvent = null!;
    public List<StarElement> starElements = [];
    [Wired] public CanvasGroup canvasGroup = null!;

    /// <summary>The half stars counted so far. It may run past either end, where it changes nothing.</summary>
    public int count;

    public StarPanelSettings starPanelSettings => StarPanelSettings.instance;

    public GlobalVector3 scale => starPanelSettings.scale;

    private int StartingCount => starPanelSettings.fullAtStart ? AllHalves : 0;

    protected override void OnCreated()
    {
        count = StartingCount;
        _canvas.IsEnabled = false;
        canvasGroup.Alpha = 0;
    }

    public void Init()
    {
        starElements.ForEach(star => star.Init());
        count = StartingCount;
    }

    public void Show()
    {
        // This sets the scale to one, so the configured scale has to be applied after it.
        SetShown(true);
        Transform.LocalScale = scale.value;
        foreach (var (i, star) in starElements.Index())
            star.Show(i * SecondsBetweenStars);
    }

    public void Hide()
    {
        Transform.KillTweens();
        Transform.TweenScaleX(0, FoldSeconds).OnComplete(HIDE_STAR_PANEL_EVENT);
    }

    public void OnGameManagerStarted() => Init();

    public void OnGameHasStarted(bool isStarted) { }

    public void OnLevelCompleted(int level, bool success, int score) { }

    public void SHOW_STAR_PANEL_EVENT() => SetShown(true);

    public void HIDE_STAR_PANEL_EVENT() => SetShown(false);

    /// <summary>Counts again from nothing. A star that is already full stays so.</summary>
    public void DO_FORCE_STAR_VALUE_EVENT(float forcedValue)
    {
        count = 0;
        DO_ADD_STARS_EVENT(forcedValue);
    }

    public void DO_ADD_STARS_EVENT(float valueToAdd)
    {
        Transform.KillTweens();
        AddStars(valueToAdd);
    }

    public void AddStars(float count) => ForEachHalf(count, Add1HalfStar);

    public void RemoveStars(float count) => ForEachHalf(count, Remove1HalfStar);

    public void Add1HalfStar()
    {
        // The count moves even when the step is then ignored, so a seventh half does not raise the
        // full event again.
        if (starPanelSettings.fullAtStart || ++count is < 1 or > AllHalves)
            return;

        // At a count of 3 the first star gets 2 and the second gets 1. Stars already completed
        // ignore the repeated value.
        for (var star = 0; 2 * star < count; star++)
            starElements[star].SetValue(Math.Min(count - 2 * star, 2));
        if (count == AllHalves)
            starsFullEvent.Raise();
    }

    public void Remove1HalfStar()
    {
        if (!starPanelSettings.fullAtStart || --count is < 0 or >= AllHalves)
            return;

        // The count is already lowered here: from 6 to 5 gives star 2 one half, and from 5 to 4
        // gives it none.
        starElements[count / 2].SetValue(count % 2);
        if (count == 0)
            starsEmptyEvent.Raise();
    }

    /// <summary>A half that is begun counts as one.</summary>
    private static void ForEachHalf(float stars, Action step)
    {
        // An amount of 1.2 gives 2.4 halves and so three steps; zero or a negative amount gives
        // none.
        for (var half = 0; half < 2 * stars; half++)
            step();
    }

    private void SetShown(bool shown)
    {
        // Stops a fold that Hide began, whose completion would otherwise hide a panel that has
        // just been shown again.
        Transform.KillTweens();
        Transform.LocalScale = shown ? Vector3.One : Vector3.Zero;
        canvasGroup.Alpha = shown ? 1 : 0;
        _canvas.IsEnabled = shown;
        foreach (var star in starElements)
            star.SceneObject.SetActive(shown);
    }
}
