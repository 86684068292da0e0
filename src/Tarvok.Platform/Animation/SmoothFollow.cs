namespace Tarvok.Platform;

/// <summary>Trails a target's position and heading. It jumps to a new target, and eases from then on.</summary>
public sealed class SmoothFollow : Component
{
    [NotCopied] private Transform? _followed;
    private Vector3 _velocity;
    private float _turnSpeed;

    public Transform? Target { get; set; }

    /// <summary>Where to stand relative to the target, turned with the heading.</summary>
    public Vector3 Offset { get; set; }

    /// <summary>Degrees by which to look past the target's heading.</summary>
    public float HeadingOffset { get; set; }

    /// <summary>Roughly the seconds that the position lags behind; 0 keeps it fixed to the target.</summary>
    public float SmoothTime { get; set; } = 0.1f;

    /// <summary>The same for the heading.</summary>
    public float TurnSmoothTime { get; set; } = 0.1f;

    protected override void OnAfterFrame()
    {
        if (!Target.Exists)
            return;

        bool jumps = Target != _followed;
        _followed = Target;
        var angles = Transform.EulerAngles;
        float wanted = Target.EulerAngles.Y + HeadingOffset;
        float heading = jumps
            ? wanted
            : Damping.StepAngle(angles.Y, wanted, ref _turnSpeed, TurnSmoothTime, Time.Delta);
        var place = Target.Position + Quaternion.Euler(0, heading, 0) * Offset;

        Transform.EulerAngles = angles.WithY(heading);
        Transform.Position =
            jumps ? place : Damping.Step(Transform.Position, place, ref _velocity, SmoothTime, Time.Delta);
    }
}
