namespace Tarvok.UI;

/// <summary>
/// Brings an element on each time it is enabled: it springs up from nothing, slides in, or fades in. It runs as a
/// routine because a level reload kills every tween, which would leave the element half-way.
/// </summary>
public sealed class Entrance : Component
{
    /// <summary>A fade never starts quite clear, since a backdrop must keep touches out from the start.</summary>
    private const float FaintestShare = 0.01f;

    public float delay;
    public float seconds = 0.4f;

    /// <summary>Where the slide starts, from the element's place.</summary>
    public Vector2 offset;

    /// <summary>The graphic on this object fades in where it stands.</summary>
    public bool fades;

    private float _alpha;
    private Vector2 _place;
    private Vector3 _scale;

    protected override void OnCreated()
    {
        _place = this.RectTransform.AnchoredPosition;
        _scale = Transform.LocalScale;
        _alpha = Find<Graphic>()?.Alpha ?? 1;
    }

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
        if (fades)
            Get<Graphic>().Alpha = _alpha * Math.Max(progress, FaintestShare);
        else if (offset == Vector2.Zero)
            Transform.LocalScale = _scale * eased;
        else
            this.RectTransform.AnchoredPosition = _place + offset * (1 - eased);
    }
}
