/*
 * Keeps new tweens in a list and moves them forward on each Step. The Tween constructor adds every
 * tween here, and Step advances it by scaled or real seconds unless a sequence drives it. Killing
 * only sets a flag; the list shrinks at the end of Step.
 */
namespace Tarvok.Platform;

/// <summary>Advances the tweens of one launch, in the order they were made.</summary>
internal sealed class TweenRunner
{
    private static readonly LaunchLocal<TweenRunner> PerLaunch = new(() => new TweenRunner());

    private readonly List<Tween> _tweens = [];

    public static TweenRunner Current => PerLaunch.Value;

    public float TimeScale { get; set; } = 1;

    public void Add(Tween tween) => _tweens.Add(tween);

    /// <summary>One frame's step. Tweens that callbacks make during it wait for the next.</summary>
    public void Step(float scaledSeconds, float realSeconds)
    {
        // Goes by index, since a callback that makes a tween grows the list and would make a
        // foreach throw.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            var tween = _tweens[i];
            if (tween.IsPlaying && !tween.IsNested)
                Advance(tween, (tween.UsesRealTime ? realSeconds : scaledSeconds) * TimeScale);
        }

        _tweens.RemoveAll(static tween => !tween.IsPlaying || tween.IsNested);
    }

    public void KillAll()
    {
        foreach (var tween in _tweens)
            tween.Kill();
    }

    public void Kill(object target)
    {
        foreach (var tween in _tweens)
        {
            if (ReferenceEquals(tween.Target, target) && !tween.IsNested)
                tween.Kill();
        }
    }

    private static void Advance(Tween tween, float seconds)
    {
        try
        {
            if (tween.IsOrphaned)
                tween.Kill();
            else
                tween.Advance(seconds);
        }
        catch (Exception error)
        {
            // A tween that throws is ended alone, so the others still get their step.
            tween.Kill();
            Log.Error(error);
        }
    }
}
