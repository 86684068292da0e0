namespace Tarvok.Platform;

/// <summary>
/// An enabled body's simulated pose, kept in step with its transform: the transform is drawn between the last two
/// poses, and whatever else is found in it was put there by the game and is obeyed.
/// </summary>
[NotCopied]
internal sealed class BodyMotion
{
    private RigidPose _previous;
    private RigidPose _drawn;
    private Vector3 _stepStart;
    private MassShape? _shape;
    private bool _glides;

    public BodyMotion(PhysicsBody body)
    {
        Body = body;
        Group = new ColliderGroup(this);
        Pose = _previous = _drawn = RigidPose.Of(body.Transform);
        _stepStart = Pose.Position;
    }

    public PhysicsBody Body { get; }

    public ColliderGroup Group { get; }

    public RigidPose Pose { get; private set; }

    /// <summary>How far the body expects to move in the current step.</summary>
    public Vector3 Travel { get; set; }

    /// <summary>
    /// The first thing that the body runs into in the current step, when it is fast enough to skip it.
    /// </summary>
    public Impact? Impact { get; set; }

    /// <summary>The body's stand-in in the solver.</summary>
    public SolverBody? StandIn { get; set; }

    public Vector3 LocalCenterOfMass => Body.CenterOfMass ?? Shape.Center;

    public Vector3 Inertia => Shape.UnitInertia * Body.Mass;

    private MassShape Shape => _shape ??= MeasureShape();

    public void ForgetShape() => _shape = null;

    public void Glide() => _glides = true;

    /// <summary>The simulated pose, after taking over what the game has written to the transform.</summary>
    public RigidPose CurrentPose()
    {
        var found = RigidPose.Of(Body.Transform);
        if (found.Position != _drawn.Position)
            (Pose, _previous) = (Pose with { Position = found.Position }, _previous with { Position = found.Position });
        if (found.Rotation != _drawn.Rotation)
            (Pose, _previous) = (Pose with { Rotation = found.Rotation }, _previous with { Rotation = found.Rotation });
        _drawn = found;
        return Pose;
    }

    public Matrix4x4 DrawnToSimulated()
    {
        var simulated = CurrentPose();
        return _drawn.MoveTo(simulated);
    }

    public Vector3 WorldCenterOfMass() => CurrentPose().ToWorld(LocalCenterOfMass);

    /// <summary>Applies gravity and drag, or for a kinematic body works out how fast it is being moved.</summary>
    public void Accelerate(Vector3 gravity, float step)
    {
        CurrentPose();
        if (Body.IsKinematic)
        {
            Body.Velocity = _glides ? (Pose.Position - _stepStart) / step : Vector3.Zero;
            Body.AngularVelocity = Vector3.Zero;
        }
        else
        {
            var pull = Body.UsesGravity ? gravity * step : Vector3.Zero;
            Body.Velocity = (Body.Velocity + pull) * FreeAxes(AxisLocks.PositionX) / (1 + Body.Drag * step);
            Body.AngularVelocity *= FreeAxes(AxisLocks.RotationX) / (1 + Body.AngularDrag * step);
        }

        (_previous, _stepStart, _glides) = (Pose, Pose.Position, false);
    }

    public void Arrive(in RigidPose pose) => Pose = pose;

    /// <summary>Shows the body a share of the way through the last step.</summary>
    public void Interpolate(float share)
    {
        CurrentPose();
        if (Body.IsKinematic)
            return;

        var position = Vector3.Lerp(_previous.Position, Pose.Position, share);
        var rotation = _previous.Rotation == Pose.Rotation
            ? Pose.Rotation
            : Quaternion.Lerp(_previous.Rotation, Pose.Rotation, share);

        // A write marks everything under the body as moved, which a resting body should not pay for.
        if (_previous.Position != Pose.Position || _drawn.Position != Pose.Position)
            Body.Transform.Position = position;
        if (rotation != _drawn.Rotation)
            Body.Transform.Rotation = rotation;
        _drawn = RigidPose.Of(Body.Transform);
    }

    /// <summary>The change of spin that an angular impulse brings about.</summary>
    public Vector3 SpinFrom(Vector3 angularImpulse)
    {
        var local = Vector3.Transform(angularImpulse, Quaternion.Conjugate(Pose.Rotation));
        return Vector3.Transform(local / Inertia, Pose.Rotation) * FreeAxes(AxisLocks.RotationX);
    }

    public Vector3 VelocityAt(Vector3 point) => Body.Velocity + Vector3.Cross(Body.AngularVelocity, LeverTo(point));

    /// <summary>How much speed a point gains along an axis from a unit impulse there.</summary>
    public float GiveAt(Vector3 point, Vector3 axis)
    {
        var torque = Vector3.Cross(LeverTo(point), axis);
        return Body.IsKinematic ? 0 : axis.LengthSquared() / Body.Mass + Vector3.Dot(torque, SpinFrom(torque));
    }

    public void Push(Vector3 point, Vector3 impulse)
    {
        Body.AddForce(impulse, ForceMode.Impulse);
        Body.AddTorque(Vector3.Cross(LeverTo(point), impulse), ForceMode.Impulse);
    }

    private Vector3 LeverTo(Vector3 point) => point - Pose.ToWorld(LocalCenterOfMass);

    /// <summary>
    /// 1 for each free axis and 0 for each locked one, of the three locks that start at the given one.
    /// </summary>
    private Vector3 FreeAxes(AxisLocks first)
    {
        var free = ~((int)Body.Locks / (int)first);
        return new Vector3(free & 1, free >> 1 & 1, free >> 2 & 1);
    }

    private MassShape MeasureShape()
    {
        // A body that cannot turn has no use for a shape, and an enemy would measure its own at every lost sphere.
        if ((Body.Locks & AxisLocks.Rotation) == AxisLocks.Rotation)
            return new MassShape(Vector3.Zero, Vector3.One);

        PhysicsWorld.Current.Colliders.SortIn();
        Group.Place();
        return MassShape.Of(Group, Pose);
    }
}
