/*
 * Renders a mesh to pixels on the CPU. Of wraps the work in a Picture whose callback takes the
 * lock, finds or makes the shared buffers and calls Paint. Paint clears them, poses and fits the
 * model, fills triangles against a depth buffer, inks the edges and halves the result. Inking must
 * come after the last triangle, since it compares the finished parts and depths of neighbouring
 * pixels.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tarvok.Content;

/// <summary>
/// Draws a model from the side in the style of the other icons: flat colours with one shade and one highlight, and
/// ink around it and between its parts. It is drawn at twice the size and halved, to smooth its edges.
/// </summary>
internal sealed class GunPortrait
{
    private const int Size = 384, Fine = 2 * Size;
    private const int OutlineRadius = 20, SeamRadius = 4;

    /// <summary>A step in depth, in fine pixels, from which two surfaces of one colour get a seam.</summary>
    private const float SeamDepth = 26;

    /// <summary>
    /// The rightmost turn applies first: 90° swings the barrel from +z to +x, the −10° tilt leaves
    /// that axis alone, and 24° then raises the muzzle.
    /// </summary>
    private static readonly Quaternion Pose = Quaternion.Euler(0, 0, 24) * Quaternion.Euler(-10, 0, 0)
        * Quaternion.Euler(0, 90, 0);

    private static readonly Vector3 ToLight = new Vector3(-0.25f, 0.8f, -0.55f).Normalized;
    private static readonly Color ShadeTint = new(0.8f, 0.74f, 0.88f);

    /// <summary>
    /// One set of buffers serves every portrait in turn, and is then let go; a set each would leave 130 MB of garbage.
    /// </summary>
    private static readonly WeakReference<GunPortrait?> Easel = new(null);

    /// <summary>
    /// Holds the unshaded colour of the surface at each pixel, with 0 for none; pixels are stored
    /// row by row, at y * Fine + x.
    /// </summary>
    private readonly uint[] _parts = new uint[Fine * Fine];
    private readonly uint[] _colors = new uint[Fine * Fine];
    private readonly float[] _depths = new float[Fine * Fine];

    public static Picture Of(Func<Mesh> model) => new(Size, Size, () =>
    {
        lock (Easel)
        {
            if (!Easel.TryGetTarget(out var easel))
                Easel.SetTarget(easel = new GunPortrait());
            return easel.Paint(model());
        }
    });

    private byte[] Paint(Mesh model)
    {
        Array.Clear(_parts);
        Array.Clear(_colors);
        // Stale depths would show even where nothing is drawn: InkEdges also compares two empty
        // neighbours by depth, and finds no step only because both are 0.
        Array.Clear(_depths);
        var points = FitToCanvas(model.Vertices);
        var normals = Array.ConvertAll(model.Normals, normal => Pose * normal);
        var corners = model.Triangles;
        for (var i = 0; i < corners.Length; i += 3)
            FillTriangle(points, normals, corners[i], corners[i + 1], corners[i + 2], model.Colors[corners[i]]);

        InkEdges();
        return Halve();
    }

    private static Vector3[] FitToCanvas(Vector3[] vertices)
    {
        var posed = Array.ConvertAll(vertices, vertex => Pose * vertex);
        var bounds = Bounds.Of(posed);
        // The longer side gets 768 − 40 − 8 = 720 fine pixels, which leaves 24 on either side.
        // That margin holds the outline's radius of 20 and keeps Stamp, which checks no bounds,
        // inside the buffers. Depth is scaled alike, so SeamDepth can be in pixels.
        var scale = (Fine - 2 * OutlineRadius - 8) / MathF.Max(bounds.Size.X, bounds.Size.Y);
        return Array.ConvertAll(
            posed, point => (point - bounds.Center) * new Vector3(scale, -scale, scale) + new Vector3(Fine / 2f));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void FillTriangle(Vector3[] points, Vector3[] normals, int first, int second, int third, Color color)
    {
        Vector3 a = points[first], b = points[second], c = points[third];
        var area = Cross(b - a, c - a);
        // Drops triangles that face away or are seen edge-on, which also keeps zero out of the
        // divisions below.
        if (area <= 0)
            return;

        uint part = color.Packed, shade = (color * ShadeTint).Packed;
        var highlight = Color.Lerp(color, Color.White, 0.45f).Packed;
        Vector3 min = Vector3.Min(a, Vector3.Min(b, c)), max = Vector3.Max(a, Vector3.Max(b, c));
        for (var y = (int)min.Y; y <= max.Y; y++)
        {
            for (var x = (int)min.X; x <= max.X; x++)
            {
                var pixel = new Vector3(x, y, 0);
                float u = Cross(c - b, pixel - b) / area, v = Cross(a - c, pixel - c) / area, w = 1 - u - v;
                var (index, depth) = (y * Fine + x, u * a.Z + v * b.Z + w * c.Z);
                // A smaller depth is nearer, and on a tie the first surface stays. As w is what u
                // and v leave over, it carries their rounding; the tolerance keeps pixels on a
                // shared edge from being missed.
                if (u < 0 || v < 0 || w < -1e-5f || (_parts[index] != 0 && depth >= _depths[index]))
                    continue;

                var normal = Vector3.Normalize(u * normals[first] + v * normals[second] + w * normals[third]);
                var light = Vector3.Dot(normal, ToLight);
                (_parts[index], _depths[index]) = (part, depth);
                // Shading goes only into the colours. Were it in the parts too, InkEdges would
                // draw a seam around every highlight.
                _colors[index] = light > 0.91f ? highlight : light > 0.2f ? part : shade;
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void InkEdges()
    {
        // The last row is left out so that index + Fine stays in range. At a row's end index + 1
        // is the next row's first pixel, but the margin leaves both empty.
        for (var index = 0; index < _parts.Length - Fine; index++)
        {
            foreach (var neighbour in (ReadOnlySpan<int>)[index + 1, index + Fine])
            {
                var step = MathF.Abs(_depths[index] - _depths[neighbour]);
                // Where covered meets empty, the wide outline is laid on empty pixels only. Stamps
                // leave parts and depths alone, so ink never breeds further edges.
                if (_parts[index] == 0 != (_parts[neighbour] == 0))
                    Stamp(index, OutlineRadius, behind: true);
                else if (_parts[index] != _parts[neighbour] || step > SeamDepth)
                    Stamp(index, SeamRadius, behind: false);
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Stamp(int center, int radius, bool behind)
    {
        var ink = Palette.Ink.Packed;
        for (var row = -radius; row <= radius; row++)
        {
            // Using radius * (radius + 1) rounds the disc: at radius 4 the outermost row reaches 2
            // pixels each way, where radius * radius would give 0.
            var reach = (int)MathF.Sqrt(radius * (radius + 1) - row * row);
            for (var index = center + row * Fine - reach; index <= center + row * Fine + reach; index++)
            {
                if (!behind || _parts[index] == 0)
                    _colors[index] = ink;
            }
        }
    }

    private byte[] Halve()
    {
        var pixels = new byte[Size * Size * Picture.BytesPerPixel];
        // Reads the packed colours as bytes in place, so their layout in memory must match the
        // picture's. The result is a new array, which the next portrait cannot overwrite.
        Picture.Halve(MemoryMarshal.AsBytes(_colors.AsSpan()), Fine, Fine, pixels);
        return pixels;
    }

    private static float Cross(Vector3 a, Vector3 b) => a.X * b.Y - a.Y * b.X;
}
