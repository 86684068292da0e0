namespace Tarvok.Platform;

/// <summary>
/// Our conventions on the standard quaternion. Euler angles are degrees, applied about z, then x, then y. The product
/// <c>a * b</c> turns by b first.
/// </summary>
public static class Rotations
{
    private const float GimbalLockSine = 0.999999f;

    extension(Quaternion q)
    {
        public Quaternion Inverted => Quaternion.Conjugate(q);

        /// <summary>Each in 0 … 360. Straight up or down, where y and z turn alike, z is 0.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                Matrix4x4 m = Matrix4x4.CreateFromQuaternion(Quaternion.Normalize(q));
                float pitch = MathF.Atan2(-m.M32, float.Hypot(m.M31, m.M33));
                return MathF.Abs(m.M32) < GimbalLockSine
                    ? new Vector3(Wrap(pitch), Wrap(MathF.Atan2(m.M31, m.M33)), Wrap(MathF.Atan2(m.M12, m.M22)))
                    : new Vector3(Wrap(pitch), Wrap(MathF.Atan2(-m.M13, m.M11)), 0);
            }
        }

        public static Vector3 operator *(Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

        public static Quaternion Euler(float x, float y, float z) => Quaternion.Euler(new Vector3(x, y, z));

        public static Quaternion Euler(Vector3 degrees)
        {
            var radians = degrees * Scalar.DegreesToRadians;
            return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
        }

        public static Quaternion About(Vector3 axis, float degrees) => axis.Normalized == Vector3.Zero
            ? Quaternion.Identity
            : Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Scalar.DegreesToRadians);

        public static Quaternion Look(Vector3 forward) => Quaternion.Look(forward, Vector3.Up);

        /// <summary>Points z along a direction, with y as near to <paramref name="up"/> as it can be.</summary>
        public static Quaternion Look(Vector3 forward, Vector3 up)
        {
            var z = forward.Normalized;
            var x = Vector3.Cross(up.Normalized, z).Normalized;
            if (x == Vector3.Zero)
                return Quaternion.FromTo(Vector3.Forward, z);

            Vector3 y = Vector3.Cross(z, x);
            return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(
                new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1)));
        }

        /// <summary>The shortest turn from one direction to another; none if either is zero.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            (from, to) = (from.Normalized, to.Normalized);
            Vector3 axis = Vector3.Cross(from, to);
            if (axis.Normalized == Vector3.Zero && Vector3.Dot(from, to) < 0)
                axis = (MathF.Abs(from.Y) < 0.9f ? Vector3.Up : Vector3.Right).ProjectedOnPlane(from);
            return Quaternion.About(axis, from.AngleTo(to));
        }

        /// <summary>From 0 to 180.</summary>
        public float AngleTo(Quaternion other)
        {
            var turn = q.Inverted * other;
            float sine = new Vector3(turn.X, turn.Y, turn.Z).Length();
            return 2 * MathF.Atan2(sine, MathF.Abs(turn.W)) * Scalar.RadiansToDegrees;
        }
    }

    /// <summary>Rounding leaves a zero angle slightly negative, which must not come out as almost 360.</summary>
    private static float Wrap(float radians)
    {
        const float Noise = 1e-4f;
        float degrees = radians * Scalar.RadiansToDegrees;
        return degrees < -Noise ? degrees + 360 : MathF.Max(degrees, 0);
    }
}
