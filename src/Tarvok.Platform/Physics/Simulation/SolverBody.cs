using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Tarvok.Platform;

/// <summary>A body as Jitter2 knows it: a shapeless mass that is loaded before a step and read back after it.</summary>
internal sealed class SolverBody
{
    private (float Mass, Vector3 Inertia) _massProperties;

    public SolverBody(RigidBody rigidBody)
    {
        RigidBody = rigidBody;
        rigidBody.AffectedByGravity = false;
        rigidBody.Damping = (0, 0);
    }

    public RigidBody RigidBody { get; }

    public void Load(BodyMotion motion)
    {
        var body = motion.Body;
        var type = body.IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        if (RigidBody.MotionType != type)
            RigidBody.MotionType = type;

        // Both enumerations give the six axes the same six bits.
        var freeAxes = (MotionAxes)(AxisLocks.All & ~body.Locks);
        if (RigidBody.AllowedMotion != freeAxes)
            RigidBody.AllowedMotion = freeAxes;

        var inertia = motion.Inertia;
        if (_massProperties != (body.Mass, inertia))
            RigidBody.SetMassInertia(JSymmetricMatrix.CreateScale(inertia), body.Mass);
        _massProperties = (body.Mass, inertia);

        if ((Quaternion)RigidBody.Orientation != motion.Pose.Rotation)
            RigidBody.Orientation = motion.Pose.Rotation;
        RigidBody.Data.Position = motion.Pose.ToWorld(motion.LocalCenterOfMass);
        RigidBody.Velocity = body.Velocity;
        RigidBody.AngularVelocity = body.AngularVelocity;
    }

    public void Unload(BodyMotion motion)
    {
        var body = motion.Body;
        if (body.IsKinematic)
            return;

        body.Velocity = RigidBody.Velocity;
        body.AngularVelocity = RigidBody.AngularVelocity;

        // A body that ran into something ends its step there; it could pass through anything on its new course.
        var rotation = body.AngularVelocity == Vector3.Zero ? motion.Pose.Rotation : (Quaternion)RigidBody.Orientation;
        var position = motion.Impact is null
            ? (Vector3)RigidBody.Position - Vector3.Transform(motion.LocalCenterOfMass, rotation)
            : motion.Pose.Position + motion.Travel;
        motion.Arrive(new RigidPose(position, rotation));
    }
}
