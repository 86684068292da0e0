namespace Tarvok.Platform;

/// <summary>How a body's mass is spread, taken to fill the box around its colliders evenly.</summary>
/// <param name="Center">The middle of that box, from the body's origin along its own axes.</param>
/// <param name="UnitInertia">The resistance to spin about each of those axes, for a mass of 1.</param>
internal readonly record struct MassShape(Vector3 Center, Vector3 UnitInertia)
{
    /// <summary>Keeps a sliver from spinning wildly at the slightest touch.</summary>
    private const float SmallestSide = 0.05f;

    public static MassShape Of(ColliderGroup group, in RigidPose pose)
    {
        var extent = Bounds.Nowhere;
        foreach (var collider in group.Colliders)
        {
            foreach (ref readonly var piece in collider.IsTrigger ? [] : collider.Pieces)
                extent = extent.Join(new Bounds(Corner(piece, pose, -1), Corner(piece, pose, 1)));
        }

        if (extent == Bounds.Nowhere)
            return new MassShape(Vector3.Zero, Vector3.One);

        var size = Vector3.Max(extent.Size, new Vector3(SmallestSide));
        var inertia = (new Vector3(size.LengthSquared()) - size * size) / 12;
        return new MassShape(extent.Center, inertia);
    }

    private static Vector3 Corner(in Convex piece, in RigidPose pose, float side)
    {
        var corner = Vector3.Zero;
        for (var i = 0; i < 3; i++)
        {
            var axis = Vector3.Transform(Vector3.Zero.WithElement(i, side), pose.Rotation);
            corner[i] = pose.ToLocal(piece.Farthest(axis))[i];
        }

        return corner;
    }
}
