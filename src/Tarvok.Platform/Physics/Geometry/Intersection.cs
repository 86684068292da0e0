/*
 * Answers whether two world-space pieces overlap, and how far one can travel before it meets
 * another. Overlap and Sweep look at the kinds of the pair and pass it to one private routine
 * each, which fills a contact whose normal runs from the first piece to the second. Nothing is
 * stored between calls. The closed forms fill the contact even when they return false, so read it
 * only after a true result.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Tarvok.Platform;

/// <summary>
/// Exact tests between convex pieces. Spheres against spheres and boxes, which is nearly all of a fight, have closed
/// forms; every other pair goes to Jitter2's general routines.
/// </summary>
internal static class Intersection
{
    /// <summary>
    /// Centres closer than this have no usable direction between them; its square, 1e-12, is the
    /// smallest step a ray takes along a box axis.
    /// </summary>
    private const float Tiny = 1e-6f;

    public static bool Overlap(in Convex first, in Convex second, out ContactPoint contact)
    {
        switch (first.Kind, second.Kind)
        {
            case (ConvexKind.Sphere, ConvexKind.Sphere):
                return SphereOverlaps(first, second.Center, second.Radius, out contact);
            case (ConvexKind.Sphere, ConvexKind.Box):
                return SphereOverlapsBox(first, second, out contact);
            case (ConvexKind.Box, ConvexKind.Sphere):
                // The routine wants the sphere first, so the pieces are swapped and the contact is
                // turned round to run from box to sphere again.
                var overlaps = SphereOverlapsBox(second, first, out contact);
                contact = contact.Reversed();
                return overlaps;
            default:
                return AnyOverlap(first, second, out contact);
        }
    }

    /// <summary>
    /// Moves the first piece along a unit direction until it meets the second. Pieces that overlap from the start do
    /// not count. The contact's points are on the pieces as they stand before the move.
    /// </summary>
    public static bool Sweep(
        in Convex first, in Convex second, Vector3 direction, float reach, out float distance, out ContactPoint contact)
    {
        // Only a sphere of radius 0, which is a ray, has a closed form against a box. A thicker
        // one goes to Jitter2.
        var meets = (first.Kind, second.Kind) switch
        {
            (ConvexKind.Sphere, ConvexKind.Sphere) => SweepSpheres(first, second, direction, out distance, out contact),
            (ConvexKind.Sphere, ConvexKind.Box) when first.Radius == 0 =>
                RayMeetsBox(first.Center, direction, second, out distance, out contact),
            _ => SweepAny(first, second, direction, out distance, out contact),
        };
        // The routines don't know the reach, so a meeting beyond it is dropped here; one exactly
        // at it counts.
        return meets && distance <= reach;
    }

    private static bool SphereOverlaps(in Convex sphere, Vector3 center, float radius, out ContactPoint contact)
    {
        var offset = center - sphere.Center;
        var distance = offset.Length();
        // Coincident centres give no direction, so up is used rather than dividing by nearly zero.
        // Otherwise, radii 1 and 0.5 with centres 1.2 apart give points 1 and 0.7 along the
        // normal, 0.3 deep.
        var normal = distance > Tiny ? offset / distance : Vector3.UnitY;
        contact = new ContactPoint(sphere.Center + normal * sphere.Radius, center - normal * radius, normal);
        return distance <= sphere.Radius + radius;
    }

    private static bool SphereOverlapsBox(in Convex sphere, in Convex box, out ContactPoint contact)
    {
        var center = box.TurnToBoxSpace(sphere.Center - box.Center);
        // Clamping moves only a centre that is outside the box. The nearest point of the box then
        // acts as a sphere of radius 0.
        var nearest = Vector3.Clamp(center, -box.HalfSize, box.HalfSize);
        if (nearest != center)
            return SphereOverlaps(sphere, box.FromBoxSpace(nearest), 0, out contact);

        // The centre is inside, so the way out is through the nearest face. With half size (1, 2,
        // 3) and centre (0.9, 0, 0) the depths are (0.1, 2, 3): X is least, and the face point
        // lies 0.1 further along +X.
        var depths = box.HalfSize - Vector3.Abs(center);
        var axis = AxisOfLeast(depths);
        var outward = Vector3.Transform(Vector3.CopySign(axis, center), box.Rotation);
        var onBox = sphere.Center + outward * Vector3.Dot(depths, axis);
        contact = new ContactPoint(sphere.Center - outward * sphere.Radius, onBox, -outward);
        return true;
    }

    private static bool AnyOverlap(in Convex first, in Convex second, out ContactPoint contact)
    {
        // Both pieces are in world space already, so the second has no rotation or offset relative
        // to the first.
        var overlaps = NarrowPhase.MprEpa(
            first, second, JQuaternion.Identity, JVector.Zero,
            out var onFirst, out var onSecond, out var normal, out _);
        contact = new ContactPoint(onFirst, onSecond, normal);
        return overlaps;
    }

    private static bool SweepSpheres(
        in Convex first, in Convex second, Vector3 direction, out float distance, out ContactPoint contact)
    {
        var offset = second.Center - first.Center;
        var along = Vector3.Dot(offset, direction);
        var radius = first.Radius + second.Radius;
        // Treats the sweep as a ray against a sphere of the summed radii; direction must be a unit
        // vector. With radii of 1 and a centre 5 ahead and 1 aside, this is 4 - 1 = 3, and the
        // distance 5 - 1.73 = 3.27. Below 0 the path passes by.
        var halfChordSquared = radius * radius - (offset - direction * along).LengthSquared();
        (distance, contact) = (0, default);
        if (halfChordSquared < 0)
            return false;

        distance = along - MathF.Sqrt(halfChordSquared);
        var normal = (offset - direction * distance).Normalized;
        contact = new ContactPoint(
            first.Center + normal * first.Radius, second.Center - normal * second.Radius, normal);
        // The distance is negative when the spheres overlap at the start or the second lies
        // behind.
        return distance >= 0;
    }

    private static bool RayMeetsBox(
        Vector3 origin, Vector3 direction, in Convex box, out float distance, out ContactPoint contact)
    {
        var start = box.TurnToBoxSpace(origin - box.Center);
        var heading = box.TurnToBoxSpace(direction);
        // Keeps each component's sign but never lets it reach zero, so the divisions below stay
        // defined for a ray parallel to a face.
        var step = Vector3.CopySign(Vector3.Max(Vector3.Abs(heading), new Vector3(Tiny * Tiny)), heading);
        var farCorner = Vector3.CopySign(box.HalfSize, step);
        // Distances at which the ray crosses the near and the far face on each axis. From x = -3
        // towards +X, a half size of 1 gives 2 and 4.
        var (enter, leave) = ((-farCorner - start) / step, (farCorner - start) / step);

        // The ray is inside only after its last entry, so the greatest value is sought by
        // negating: (2, -1, 0.5) picks X and a distance of 2.
        var axis = AxisOfLeast(-enter);
        distance = Vector3.Dot(enter, axis);
        var normal = Vector3.Transform(Vector3.CopySign(axis, step), box.Rotation);
        contact = new ContactPoint(origin, origin + direction * distance, normal);
        // It hits if the last entry comes no later than the first exit. A negative entry means
        // that the ray starts inside the box or has it behind.
        return distance >= 0 && distance <= Vector3.Dot(leave, AxisOfLeast(leave));
    }

    private static bool SweepAny(
        in Convex first, in Convex second, Vector3 direction, out float distance, out ContactPoint contact)
    {
        // The second piece moves backwards instead of the first moving forwards, which is the same
        // relative motion. The first piece's point is thus where it stands before the move, and
        // adding the travel gives the point on the second.
        var meets = NarrowPhase.Sweep(
            first, second, JQuaternion.Identity, JVector.Zero, -direction,
            out var onFirst, out _, out var normal, out distance);
        contact = new ContactPoint(onFirst, (Vector3)onFirst + direction * distance, normal);
        return meets && contact.Normal != Vector3.Zero;
    }

    /// <summary>
    /// Ties go to X, then Y, so exactly one unit axis comes back and a dot product with it reads
    /// out that component.
    /// </summary>
    private static Vector3 AxisOfLeast(Vector3 values) =>
        values.X <= values.Y && values.X <= values.Z ? Vector3.UnitX
        : values.Y <= values.Z ? Vector3.UnitY
        : Vector3.UnitZ;
}
