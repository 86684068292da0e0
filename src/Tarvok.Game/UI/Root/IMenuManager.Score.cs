/*
 * Keeps the run's score in Score and the best in BestScore, and announces changes through two
 * responses. Points enter at OnAddPoint, which may also float a text. A level's end enters at
 * CloseScore, which picks the win or the loss path; both save the best score, and only the loss
 * clears the run's score. The statics go through the live root, so an override of a virtual
 * operation takes effect even for calls made inside this class.
 */
namespace Tarvok.UI;

// The score of the run, the best score, the rank, and the texts that float up as points are scored.
public partial class IMenuManager
{
    /// <summary>
    /// Carries the new total, not the points added, and is invoked once Score already holds it.
    /// </summary>
    public readonly OnScoreUpdated onScoreUpdated = new();
    public readonly OnBestScoreUpdated onBestScoreUpdated = new();

    [Wired] public GlobalBool NO_TEXT_SCORE = null!;

    /// <summary>Where the floating texts appear.</summary>
    [Wired] public GlobalVector3 textScorePosition = null!;

    public ITextScoreInGame? textScoreInGameUITemplate;

    public bool canSpawnTextScoreInGameUITemplate => textScoreInGameUITemplate != null;

    /// <summary>
    /// Gives null when there is no live root, when NO_TEXT_SCORE is on or when no template is set,
    /// so callers must allow for no text.
    /// </summary>
    public static ITextScoreInGame? SpawnTextInGameUI(string text, Vector3 position) =>
        instance is { NO_TEXT_SCORE.value: false } root ? root._SpawnTextInGameUI(text, position) : null;

    public static int GetLastScore() => instance?._GetLastScore() ?? 0;

    public static void SaveLastScore(bool isSuccess) => instance?._SaveLastScore(isSuccess);

    public static void ResetLastScore() => instance?._ResetLastScore();

    public static void OnSuccess(int level) => instance?._OnSuccess(level);

    public static void OnGameOver(int level) => instance?._OnGameOver(level);

    public static void ShowProgression(float meters, Action? callback) => instance?._ShowProgression(meters, callback);

    public static void DOFadeOutProgression(float duration, float delay) =>
        instance?._DOFadeOutProgression(duration, delay);

    /// <summary>
    /// The floating text is optional, but the points count either way: with a score of 10, adding 5
    /// floats "+5" and announces 15.
    /// </summary>
    public virtual void OnAddPoint(int pointToAdd)
    {
        if (canSpawnTextScoreInGameUITemplate)
            SpawnTextInGameUI(FormattableString.Invariant($"+{pointToAdd}"), textScorePosition.value);

        Score.value += pointToAdd;
        onScoreUpdated.Invoke(Score.value);
    }

    public virtual ITextScoreInGame? _SpawnTextInGameUI(string text, Vector3 position) =>
        textScoreInGameUITemplate?.GetPooledInstance<ITextScoreInGame>().INIT(text, position);

    public virtual int _GetLastScore() => Score.value;

    /// <summary>Raises the best score to the score. It is never lowered.</summary>
    public virtual void _SaveLastScore(bool isSuccess)
    {
        var score = Score.value;
        // An equal score stops here too, so onBestScoreUpdated is raised only for a real
        // improvement. The isSuccess flag has no effect here; it is there for overrides.
        if (BestScore.value >= score)
            return;

        BestScore.value = score;
        onBestScoreUpdated.Invoke(score);
    }

    public virtual void _ResetLastScore() => Score.value = 0;

    /// <summary>A win carries the score into the next level.</summary>
    public virtual void _OnSuccess(int level) => SaveLastScore(true);

    public virtual void _OnGameOver(int level)
    {
        // Saving must come before the reset, or the best score would be compared with 0.
        SaveLastScore(false);
        ResetLastScore();
    }

    /// <summary>Adds a distance to the score of all runs, and fills the rank widget up to it.</summary>
    public virtual void _ShowProgression(float meters, Action? callback)
    {
        // The old total is kept before the distance is added, so that both ends of the step are
        // known when the fill starts. The cast drops the fraction after adding 1: 12.4 metres add
        // 13, and 0 metres still add 1.
        SUtil.cumulatedScore_previous = SUtil.cumulatedScore;
        SUtil.cumulatedScore += (int)(meters + 1);
        // OnFirstFrame switches the widget off, so it is enabled before it is told to fill.
        progression.IsEnabled = true;
        progression.DOFill(callback);
    }

    public virtual void _DOFadeOutProgression(float duration, float delay) =>
        progression.canvasGroupParent.TweenAlpha(0, duration).WithDelay(delay).InRealTime(tweenIndependantTimeScale);

    private static void CloseScore(int level, bool success)
    {
        if (success)
            OnSuccess(level);
        else
            OnGameOver(level);
    }

    public sealed class OnScoreUpdated : Response<int>;

    public sealed class OnBestScoreUpdated : Response<int>;

    public sealed class IncrementProgressionVoidEvent : Response;
}
