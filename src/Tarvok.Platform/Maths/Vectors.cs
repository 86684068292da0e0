namespace Tarvok.Platform;

/// <summary>Our conventions on the standard vectors: left-handed, y up, z forward, angles in degrees.</summary>
public static class Vectors
{
    /// <summary>Vectors no longer than this have no direction, and vectors closer than this are equal.</summary>
    public const float Tolerance = 1e-5f;

    extension(Vector3 v)
    {
        public static Vector3 Right => Vector3.UnitX;

        public static Vector3 Left => -Vector3.UnitX;

        public static Vector3 Up => Vector3.UnitY;

        public static Vector3 Down => -Vector3.UnitY;

        public static Vector3 Forward => Vector3.UnitZ;

        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>Zero for a vector that has no direction.</summary>
        public Vector3 Normalized => v.Length() is > Tolerance and var length ? v / length : Vector3.Zero;

        public Vector2 XY => new(v.X, v.Y);

        public Vector2 XZ => new(v.X, v.Z);

        public Vector3 WithX(float x) => v with { X = x };

        public Vector3 WithY(float y) => v with { Y = y };

        public Vector3 WithZ(float z) => v with { Z = z };

        public bool IsCloseTo(Vector3 other) => Vector3.DistanceSquared(v, other) < Tolerance * Tolerance;

        public Vector3 ClampedTo(float length) => v.LengthSquared() > length * length ? v.Normalized * length : v;

        public Vector3 MovedTowards(Vector3 target, float step) =>
            Vector3.Distance(v, target) <= step ? target : v + (target - v).Normalized * step;

        public Vector3 ProjectedOn(Vector3 direction) => direction.Normalized * Vector3.Dot(v, direction.Normalized);

        public Vector3 ProjectedOnPlane(Vector3 normal) => v - v.ProjectedOn(normal);

        /// <summary>From 0 to 180.</summary>
        public float AngleTo(Vector3 other) =>
            MathF.Atan2(Vector3.Cross(v, other).Length(), Vector3.Dot(v, other)) * Scalar.RadiansToDegrees;
    }

    extension(Vector2 v)
    {
        /// <summary>Zero for a vector that has no direction.</summary>
        public Vector2 Normalized => v.Length() is > Tolerance and var length ? v / length : Vector2.Zero;

        /// <summary>Anticlockwise from the x axis, in −180 … 180.</summary>
        public float Angle => MathF.Atan2(v.Y, v.X) * Scalar.RadiansToDegrees;

        /// <summary>The unit vector at an angle, anticlockwise from the x axis.</summary>
        public static Vector2 FromAngle(float degrees)
        {
            (float sin, float cos) = float.SinCosPi(degrees / 180);
            return new Vector2(cos, sin);
        }

        public Vector2 WithX(float x) => v with { X = x };

        public Vector2 WithY(float y) => v with { Y = y };

        public Vector3 WithZ(float z) => new(v, z);

        public Vector2 ClampedTo(float length) => v.LengthSquared() > length * length ? v.Normalized * length : v;
    }
}
