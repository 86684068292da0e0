/*
 * Cuts the visible volume out of a view-projection matrix as six world-space planes, which both
 * Touches methods test against. A shape is rejected once it lies wholly outside one plane, so one
 * near an edge or corner may pass while out of sight, but none in sight is dropped.
 */
using System.Runtime.CompilerServices;

namespace Tarvok.Platform;

/// <summary>The six planes around what a camera sees, facing inward.</summary>
internal readonly struct Frustum
{
    private readonly Sides _sides;

    public Frustum(Matrix4x4 viewProjection)
    {
        // Vectors are rows here, so each clip coordinate is a dot product with a column. Inside
        // means -w <= x <= w, which gives the planes w + x and w - x, and likewise for y and z.
        var columns = Matrix4x4.Transpose(viewProjection);
        for (var axis = 0; axis < 3; axis++)
        {
            _sides[2 * axis] = Facing(columns.W + columns.GetRow(axis));
            _sides[2 * axis + 1] = Facing(columns.W - columns.GetRow(axis));
        }
    }

    public bool Touches(Vector3 center, float radius)
    {
        var point = new Vector4(center, 1);
        foreach (var side in _sides)
        {
            if (Vector4.Dot(side, point) < -radius)
                return false;
        }

        return true;
    }

    public bool Touches(Bounds box)
    {
        var (point, reach) = (new Vector4(box.Center, 1), new Vector4(box.Extents, 0));
        foreach (var side in _sides)
        {
            if (Vector4.Dot(side, point) < -Vector4.Dot(Vector4.Abs(side), reach))
                return false;
        }

        return true;
    }

    /// <summary>
    /// Unit normals make the dot product a distance in world units, comparable with a radius.
    /// </summary>
    private static Vector4 Facing(Vector4 plane) => plane / plane.AsVector3().Length();

    [InlineArray(6)]
    private struct Sides
    {
        private Vector4 _first;
    }
}
