namespace Tarvok.Platform;

/// <summary>
/// Bends a character where it is hit and lets it spring back, on top of its animation. The joint that carries the hit
/// part and those it hangs from yield to the force; the joints that hang on it are left behind, which folds the body.
/// </summary>
public sealed class HitReaction : Component
{
    private const float PassedToParent = 0.55f;
    private const float LagOfChildren = -0.9f;

    /// <summary>The springs are put to rest when this many time constants have passed.</summary>
    private const float DecaysToRest = 6;

    [NotCopied] private List<FlexJoint>? _joints;
    private float _secondsLeft;
    private float _secondsToPeak;

    /// <summary>Larger forces do no more than one of this size.</summary>
    public float FullForce { get; set; } = 15;

    public float SwingsPerSecond { get; set; } = 1.8f;

    /// <summary>How quickly the wobble dies, from just above 0 (never) to about 1 (no swing back).</summary>
    public float Damping { get; set; } = 0.3f;

    /// <summary>While set, the body stays at the height of its bend, as if on a taut rope.</summary>
    public bool StaysBent { get; set; }

    public void Hit(SceneElement part, Vector3 force, Vector3 point)
    {
        if (part.FindInParents<FlexJoint>() is not { } struck)
            return;

        _joints ??= AllInChildren<FlexJoint>(includeInactive: true);
        _secondsLeft = DecaysToRest / (Damping * SwingsPerSecond * MathF.Tau);
        _secondsToPeak = MathF.Atan(1 / Damping) / (SwingsPerSecond * MathF.Tau);
        var push = (force / FullForce).ClampedTo(1);

        float share = 1;
        for (var joint = struck; joint is not null; joint = Carrier(joint), share *= PassedToParent)
            joint.Kick(push * share, SwingsPerSecond, point);
        foreach (var joint in _joints)
        {
            if (Carrier(joint) == struck)
                joint.Kick(push * LagOfChildren, SwingsPerSecond, joint.Transform.Position);
        }
    }

    protected override void OnAfterFrame()
    {
        if (_secondsLeft <= 0 || _joints is null)
            return;

        float seconds = StaysBent ? Scalar.Clamp(_secondsToPeak, 0, Time.Delta) : Time.Delta;
        _secondsLeft -= seconds;
        _secondsToPeak -= seconds;
        foreach (var joint in _joints)
        {
            if (_secondsLeft > 0)
                joint.Swing(SwingsPerSecond, Damping, seconds);
            else
                joint.Settle();
        }
    }

    private static FlexJoint? Carrier(FlexJoint joint) => joint.Transform.Parent?.FindInParents<FlexJoint>();
}
