namespace Tarvok.Platform;

/// <summary>A bone that a <see cref="HitReaction"/> may bend, on top of whatever pose it has been given.</summary>
public sealed class FlexJoint : Component
{
    /// <summary>Makes up for what the spring loses on its way out, so that a full hit reaches the limit.</summary>
    private const float KickAgainstDamping = 1.5f;

    private Spring _bend;
    private Spring _shift;
    private (Quaternion Posed, Quaternion Bent) _rotation;
    private (Vector3 Posed, Vector3 Shifted) _position;

    /// <summary>The way the bone points from this joint, in its own space.</summary>
    public Vector3 Axis { get; set; } = Vector3.Up;

    /// <summary>The most degrees that hits can bend it.</summary>
    public float Bend { get; set; } = 30;

    /// <summary>How far hits can push the joint itself, in its parent's units.</summary>
    public float Give { get; set; }

    /// <param name="force">In the world, 1 long at full force.</param>
    /// <param name="swings">Swings per second of the spring, which the kick must match.</param>
    /// <param name="point">Where the force acts. Off the bone's axis, it twists the bone as well.</param>
    internal void Kick(Vector3 force, float swings, Vector3 point)
    {
        var parent = Transform.Parent!;
        var local = parent.DirectionToLocal(force) * swings * MathF.Tau * KickAgainstDamping;
        var lever = Transform.LocalRotation * Axis + parent.DirectionToLocal(point - Transform.Position).Normalized;
        _bend.Velocity += Vector3.Cross(lever.Normalized, local) * Bend;
        _shift.Velocity += local.WithY(0) * Give;
    }

    internal void Swing(float swings, float damping, float seconds)
    {
        _bend.Step(swings, damping, seconds);
        _shift.Step(swings, damping, seconds);
        Show();
    }

    internal void Settle()
    {
        _bend = _shift = default;
        Show();
    }

    private void Show()
    {
        // A value that is still as it was left here has not been posed anew, and must not be bent a second time.
        if (Transform.LocalRotation != _rotation.Bent)
            _rotation.Posed = Transform.LocalRotation;
        if (Transform.LocalPosition != _position.Shifted)
            _position.Posed = Transform.LocalPosition;

        var bend = _bend.Offset.ClampedTo(Bend);
        Transform.LocalRotation = _rotation.Bent = Quaternion.About(bend, bend.Length()) * _rotation.Posed;
        Transform.LocalPosition = _position.Shifted = _position.Posed + _shift.Offset.ClampedTo(Give);
    }

    /// <summary>An underdamped spring, solved exactly so that it swings alike at any frame rate.</summary>
    private struct Spring
    {
        public Vector3 Offset;
        public Vector3 Velocity;

        public void Step(float swings, float damping, float seconds)
        {
            float rate = swings * MathF.Tau;
            float fade = damping * rate;
            (float sin, float cos) = MathF.SinCos(rate * seconds);
            float decay = MathF.Exp(-fade * seconds);
            var quadrature = (Velocity + fade * Offset) / rate;
            var next = (Offset * cos + quadrature * sin) * decay;
            Velocity = (quadrature * cos - Offset * sin) * rate * decay - fade * next;
            Offset = next;
        }
    }
}
