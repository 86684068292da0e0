namespace Tarvok.Framework;

/// <summary>A list of tweens that forgets one completed tween a frame. It neither starts nor orders them.</summary>
public class TweenQueue(Component owner) : OwnedLoop(owner)
{
    private readonly List<Tween> _tweens = [];

    public override int Count => _tweens.Count;

    public void EnqueueAction(Tween tween)
    {
        _tweens.Add(tween);
        EnsureLooping();
    }

    public void DequeueAction(Tween tween) => _tweens.Remove(tween);

    protected override Wait Advance()
    {
        if (_tweens.Find(static tween => tween.IsComplete) is { } completed)
            DequeueAction(completed);
        return Wait.NextFrame;
    }
}
