/*
 * Builds a plane from a point and a normal of any length, which is scaled to a unit vector first.
 */
namespace Tarvok.Platform;

public static class Planes
{
    extension(Plane plane)
    {
        public static Plane Through(Vector3 point, Vector3 normal) =>
            new(normal.Normalized, -Vector3.Dot(normal.Normalized, point));
    }
}
