namespace Tarvok.UI;

/// <summary>
/// Brings an element on each time it is enabled: it springs up from nothing or, given an offset, slides in from there.
/// It runs as a routine because a level reload kills every tween, which would leave the element half-way.
/// </summary>
public sealed class Entrance : Component
{
    public float delay;
    public float seconds = 0.4f;

    /// <summary>Where the slide starts, from the element's place.</summary>
    public Vector2 offset;

    private Vector2 _place;
    private Vector3 _scale;

    protected override void OnCreated() =>
        (_place, _scale) = (this.RectTransform.AnchoredPosition, Transform.LocalScale);

    protected override void OnEnabled()
    {
        Pose(0);
        StartRoutine(Enter());
    }

    private IEnumerator<Wait> Enter()
    {
        yield return Wait.RealSeconds(delay);
        yield return Wait.For(TransitionHelper.Transition(seconds, Pose));
    }

    private void Pose(float progress)
    {
        var eased = Easing.Evaluate(Ease.EaseOutBack, progress);
        if (offset == Vector2.Zero)
            Transform.LocalScale = _scale * eased;
        else
            this.RectTransform.AnchoredPosition = _place + offset * (1 - eased);
    }
}
