namespace Tarvok.Platform;

/// <summary>A position and a rotation in world space, without scale.</summary>
internal readonly record struct RigidPose(Vector3 Position, Quaternion Rotation)
{
    public static RigidPose Of(Transform transform) => new(transform.Position, transform.Rotation);

    public Vector3 ToWorld(Vector3 point) => Position + Vector3.Transform(point, Rotation);

    public Vector3 ToLocal(Vector3 point) => Vector3.Transform(point - Position, Quaternion.Conjugate(Rotation));

    /// <summary>The world-space matrix that carries whatever stands at this pose to another.</summary>
    public Matrix4x4 MoveTo(in RigidPose target)
    {
        if (Rotation == target.Rotation)
            return Matrix4x4.CreateTranslation(target.Position - Position);

        var move = Matrix4x4.CreateFromQuaternion(target.Rotation * Quaternion.Conjugate(Rotation));
        move.Translation = target.Position - Vector3.TransformNormal(Position, move);
        return move;
    }
}
