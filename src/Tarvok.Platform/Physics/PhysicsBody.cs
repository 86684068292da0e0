namespace Tarvok.Platform;

/// <summary>
/// Moves its object by the laws of motion, with every collider on or under it as its shape. The transform shows a
/// pose between the last two physics steps, so it trails <see cref="Position"/> a little; writing to the transform
/// puts the body there.
/// </summary>
public sealed class PhysicsBody : Component
{
    private BodyMotion? _motion;

    public float Mass { get; set; } = 1;

    public bool UsesGravity { get; set; } = true;

    /// <summary>A kinematic body goes where its transform is put. It pushes others and is never pushed.</summary>
    public bool IsKinematic { get; set; }

    /// <summary>Whether the body stops at the first thing in its way when it is fast enough to skip over it.</summary>
    public bool IsContinuous { get; set; } = true;

    public AxisLocks Locks { get; set; }

    /// <summary>How quickly the velocity dies away, per second.</summary>
    public float Drag { get; set; }

    /// <summary>How quickly the spin dies away, per second.</summary>
    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>The point that the body turns about, from its origin along its own axes. None: its middle.</summary>
    public Vector3? CenterOfMass { get; set; }

    [field: NotCopied]
    public Vector3 Velocity { get; set; }

    /// <summary>The spin about the world's axes, in radians per second.</summary>
    [field: NotCopied]
    public Vector3 AngularVelocity { get; set; }

    /// <summary>Where the simulation has the body. Setting it moves the body at once, sweeping nothing aside.</summary>
    public Vector3 Position
    {
        get => _motion?.CurrentPose().Position ?? Transform.Position;
        set => Transform.Position = value;
    }

    public Quaternion Rotation
    {
        get => _motion?.CurrentPose().Rotation ?? Transform.Rotation;
        set => Transform.Rotation = value;
    }

    /// <summary>The body's part in the simulation, which it has only while it is enabled.</summary>
    internal BodyMotion? Motion => _motion;

    /// <summary>Moves the body as part of a glide: a kinematic one carries along what rests on it.</summary>
    public void MoveTo(Vector3 position)
    {
        Position = position;
        _motion?.Glide();
    }

    public Tween TweenPosition(Vector3 to, float seconds) => Tween.To(() => Position, MoveTo, to, seconds).For(this);

    /// <summary>Turns the body the shortest way round.</summary>
    public Tween TweenRotation(Quaternion to, float seconds) =>
        Tween.Rotation(() => Rotation, rotation => Rotation = rotation, to, seconds).For(this);

    /// <summary>Pushes the body through its centre of mass. A kinematic or disabled body takes no notice.</summary>
    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (_motion is null || IsKinematic)
            return;

        var change = force * SecondsOf(mode);
        Velocity += DependsOnMass(mode) ? change / Mass : change;
    }

    /// <summary>Spins the body about a world axis. A kinematic or disabled body takes no notice.</summary>
    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        if (_motion is null || IsKinematic)
            return;

        var change = torque * SecondsOf(mode);
        AngularVelocity += DependsOnMass(mode) ? _motion.SpinFrom(change) : change;
    }

    /// <summary>
    /// Throws the body away from a point, the less the farther it is and not at all from <paramref name="radius"/> on.
    /// With a radius of 0 the full force acts at any distance.
    /// </summary>
    public void AddExplosionForce(float force, Vector3 origin, float radius, ForceMode mode = ForceMode.Force)
    {
        if (_motion is null)
            return;

        var away = _motion.WorldCenterOfMass() - origin;
        var share = radius > 0 ? MathF.Max(0, 1 - away.Length() / radius) : 1;
        AddForce((away == Vector3.Zero ? Vector3.UnitY : away.Normalized) * (force * share), mode);
    }

    protected override void OnEnabled() => _motion = PhysicsWorld.Current.Add(this);

    protected override void OnDisabled()
    {
        PhysicsWorld.Current.Remove(_motion!);
        _motion = null;
    }

    private static float SecondsOf(ForceMode mode) =>
        mode is ForceMode.Force or ForceMode.Acceleration ? Time.PhysicsStep : 1;

    private static bool DependsOnMass(ForceMode mode) => mode is ForceMode.Force or ForceMode.Impulse;
}
