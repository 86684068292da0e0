using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Tarvok.Platform;

/// <summary>
/// Turns a glyph's outline into a picture of each texel's distance from it. Cutting that picture at one value gives
/// the letter, and at a lower one the letter with an outline, with a clean edge however much it is magnified.
/// </summary>
public static class DistanceField
{
    public const int TexelsPerEm = 64;

    /// <summary>The distance, in texels, between the values 0 and 1.</summary>
    public const float Range = 20;

    /// <summary>How far, in texels, the field reaches outside the outline.</summary>
    private const int Reach = 15;

    private const float WidestOutline = 0.2f;
    private const int StepsPerCurve = 6;

    /// <summary>The value at which a glyph ends once it has grown by so many ems.</summary>
    public static float EdgeAt(float grownBy) => (Reach - Math.Clamp(grownBy, 0, WidestOutline) * TexelsPerEm) / Range;

    /// <summary>The field of an outline given in texels with y down, and the area it covers in ems with y up.</summary>
    internal static (Picture Field, Rect Area) Around(SKPath outline)
    {
        var box = SKRectI.Ceiling(outline.Bounds, outwards: true);
        box.Inflate(Reach, Reach);
        const float em = TexelsPerEm;
        return (new Picture(box.Width, box.Height, () => Paint(Flatten(outline), box)),
            new Rect(box.Left / em, -box.Bottom / em, box.Width / em, box.Height / em));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static byte[] Paint(Segment[] edges, SKRectI box)
    {
        var pixels = new byte[box.Width * box.Height * Picture.BytesPerPixel];
        for (var y = 0; y < box.Height; y++)
        {
            for (var x = 0; x < box.Width; x++)
            {
                var depth = DepthAt(new Vector2(box.Left + x + 0.5f, box.Top + y + 0.5f), edges);
                var value = Math.Clamp((depth + Reach) / Range, 0, 1);
                pixels[(y * box.Width + x) * Picture.BytesPerPixel + 3] = (byte)(value * byte.MaxValue + 0.5f);
            }
        }

        return pixels;
    }

    /// <summary>The distance to the nearest edge: positive inside the outline, negative outside.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float DepthAt(Vector2 point, Segment[] edges)
    {
        var nearest = float.MaxValue;
        var inside = false;
        foreach (var (from, to) in edges)
        {
            Vector2 along = to - from, offset = point - from;
            var foot = PlaneGeometry.NearestOnSegment(point, from, to);
            nearest = float.MinNative(nearest, Vector2.DistanceSquared(point, foot));
            if (from.Y > point.Y != to.Y > point.Y && offset.X < along.X * offset.Y / along.Y)
                inside = !inside;
        }

        return inside ? MathF.Sqrt(nearest) : -MathF.Sqrt(nearest);
    }

    private static Segment[] Flatten(SKPath outline)
    {
        // Strokes of a letter may overlap, and their hidden edges would show as seams.
        using var merged = outline.Simplify();
        using var verbs = (merged ?? outline).CreateIterator(forceClose: true);
        var edges = new List<Segment>();
        var points = new SKPoint[4];
        for (var verb = verbs.Next(points); verb != SKPathVerb.Done; verb = verbs.Next(points))
        {
            var degree = verb switch
            {
                SKPathVerb.Line => 1,
                SKPathVerb.Quad or SKPathVerb.Conic => 2,
                SKPathVerb.Cubic => 3,
                _ => 0,
            };
            var steps = degree > 1 ? StepsPerCurve : degree;
            var controls = points.AsSpan(0, degree + 1);
            for (float step = 0; step < steps; step++)
                edges.Add(new Segment(PointOn(controls, step / steps), PointOn(controls, (step + 1) / steps)));
        }

        edges.RemoveAll(edge => edge.From == edge.To);
        return [.. edges];
    }

    private static Vector2 PointOn(ReadOnlySpan<SKPoint> curve, float fraction) => curve.Length == 1
        ? new Vector2(curve[0].X, curve[0].Y)
        : Vector2.Lerp(PointOn(curve[..^1], fraction), PointOn(curve[1..], fraction), fraction);

    private readonly record struct Segment(Vector2 From, Vector2 To);
}
