namespace Tarvok.Platform;

/// <summary>The tests on boxes that rule out most pairs before their shapes are looked at.</summary>
internal static class MovingBounds
{
    extension(Bounds bounds)
    {
        /// <summary>An inside-out box: it overlaps nothing, and leaves unchanged whatever it is joined with.</summary>
        public static Bounds Nowhere => new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

        public Bounds Join(Bounds other) =>
            new(Vector3.MinNative(bounds.Min, other.Min), Vector3.MaxNative(bounds.Max, other.Max));

        /// <summary>Everything that the box covers on its way along <paramref name="travel"/>.</summary>
        public Bounds Swept(Vector3 travel) => bounds.Join(new Bounds(bounds.Min + travel, bounds.Max + travel));

        /// <summary>Whether a sphere (or a point) moving along a ray may meet the box within a distance.</summary>
        public bool IsInPathOf(Vector3 origin, Vector3 direction, float radius, float distance)
        {
            // The smallest step keeps a ray that lies in a face's plane from dividing zero by zero.
            var step = Vector3.CopySign(Vector3.MaxNative(Vector3.Abs(direction), new Vector3(1e-12f)), direction);
            var toMin = (bounds.Min - new Vector3(radius) - origin) / step;
            var toMax = (bounds.Max + new Vector3(radius) - origin) / step;
            var (near, far) = (Vector3.MinNative(toMin, toMax), Vector3.MaxNative(toMin, toMax));
            var enter = MathF.Max(MathF.Max(near.X, near.Y), MathF.Max(near.Z, 0));
            var leave = MathF.Min(MathF.Min(far.X, far.Y), MathF.Min(far.Z, distance));
            return enter <= leave;
        }
    }
}
