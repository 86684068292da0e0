using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Tarvok.Platform;

/// <summary>A body as Jitter2 knows it: a shapeless mass that is loaded before a step and read back after it.</summary>
internal sealed class SolverBody
{
    private (float Mass, Vector3 Inertia) _massProperties;

    public SolverBody(RigidBody mass)
    {
        Mass = mass;
        mass.AffectedByGravity = false;
        mass.Damping = (0, 0);
    }

    public RigidBody Mass { get; }

    public void Load(BodyMotion motion)
    {
        var body = motion.Body;
        var type = body.IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        if (Mass.MotionType != type)
            Mass.MotionType = type;

        // Both enumerations give the six axes the same six bits.
        var freeAxes = (MotionAxes)(AxisLocks.All & ~body.Locks);
        if (Mass.AllowedMotion != freeAxes)
            Mass.AllowedMotion = freeAxes;

        var inertia = motion.Inertia;
        if (_massProperties != (body.Mass, inertia))
            Mass.SetMassInertia(JSymmetricMatrix.CreateScale(inertia), body.Mass);
        _massProperties = (body.Mass, inertia);

        if ((Quaternion)Mass.Orientation != motion.Pose.Rotation)
            Mass.Orientation = motion.Pose.Rotation;
        Mass.Data.Position = motion.Pose.ToWorld(motion.LocalCenterOfMass);
        Mass.Velocity = body.Velocity;
        Mass.AngularVelocity = body.AngularVelocity;
    }

    public void Unload(BodyMotion motion)
    {
        var body = motion.Body;
        if (body.IsKinematic)
            return;

        body.Velocity = Mass.Velocity;
        body.AngularVelocity = Mass.AngularVelocity;

        // A body that ran into something ends its step there; it could pass through anything on its new course.
        var rotation = body.AngularVelocity == Vector3.Zero ? motion.Pose.Rotation : (Quaternion)Mass.Orientation;
        var position = motion.Impact is null
            ? (Vector3)Mass.Position - Vector3.Transform(motion.LocalCenterOfMass, rotation)
            : motion.Pose.Position + motion.Travel;
        motion.Arrive(new RigidPose(position, rotation));
    }
}
