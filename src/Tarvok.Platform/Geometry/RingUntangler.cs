namespace Tarvok.Platform;

/// <summary>Reorders a closed ring of points until no two of its edges cross.</summary>
public static class RingUntangler
{
    /// <summary>The same points, each once, as a ring without crossings.</summary>
    public static Vector2[] Untangle(IEnumerable<Vector2> points)
    {
        var ring = points.Distinct().ToArray();

        // Undoing a crossing always shortens the ring, so this ends.
        bool changed;
        do
        {
            changed = false;
            for (var first = 0; first < ring.Length - 2; first++)
            {
                for (var second = first + 2; second < ring.Length; second++)
                {
                    if (!Cross(ring[first], ring[first + 1], ring[second], ring[(second + 1) % ring.Length]))
                        continue;
                    Array.Reverse(ring, first + 1, second - first);
                    changed = true;
                }
            }
        }
        while (changed);

        return ring;
    }

    private static bool Cross(Vector2 a, Vector2 b, Vector2 c, Vector2 d) =>
        Side(a, b, c) * Side(a, b, d) < 0 && Side(c, d, a) * Side(c, d, b) < 0;

    private static int Side(Vector2 from, Vector2 to, Vector2 point) => Math.Sign(
        ((double)to.X - from.X) * ((double)point.Y - from.Y) - ((double)to.Y - from.Y) * ((double)point.X - from.X));
}
