namespace Tarvok.Platform;

/// <summary>Scatters points evenly but at random, by growing outwards from the ones already placed.</summary>
public sealed class PoissonDisc
{
    private const int AttemptsPerPoint = 30;

    private readonly Random _random;
    private readonly Vector2 _size;
    private readonly float _distance;
    private readonly List<Vector2> _points = [];
    private readonly List<Vector2> _frontier = [];

    // A cell's diagonal is the minimum distance, so a cell holds one point at most.
    private readonly Dictionary<(int X, int Y), Vector2> _cells = [];

    private PoissonDisc(Vector2 size, float distance, Random random) =>
        (_size, _distance, _random) = (size, distance, random);

    /// <summary>Fills the rectangle from the origin to <paramref name="size"/>.</summary>
    /// <param name="random">
    /// The scatter's own source: the same seed gives the same points, whatever else has drawn before.
    /// </param>
    public static List<Vector2> Scatter(Vector2 size, float minimumDistance, Random random)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(minimumDistance);
        var disc = new PoissonDisc(size, minimumDistance, random);
        disc.Add(new Vector2(disc.Between(0, size.X), disc.Between(0, size.Y)));
        while (disc._frontier.Count > 0)
            disc.GrowFrom(random.Next(disc._frontier.Count));
        return disc._points;
    }

    private float Between(float min, float max) => min + (max - min) * _random.NextSingle();

    private void GrowFrom(int frontierIndex)
    {
        for (var attempt = 0; attempt < AttemptsPerPoint; attempt++)
        {
            var step = Vector2.FromAngle(Between(0, 360f)) * Between(_distance, 2 * _distance);
            var candidate = _frontier[frontierIndex] + step;
            if (!HasRoomFor(candidate))
                continue;
            Add(candidate);
            return;
        }

        _frontier.RemoveAt(frontierIndex);
    }

    private bool HasRoomFor(Vector2 point)
    {
        if (point != Vector2.Clamp(point, Vector2.Zero, _size))
            return false;

        var cell = CellOf(point);
        for (var y = cell.Y - 2; y <= cell.Y + 2; y++)
        {
            for (var x = cell.X - 2; x <= cell.X + 2; x++)
            {
                if (_cells.TryGetValue((x, y), out var other) && Vector2.Distance(point, other) < _distance)
                    return false;
            }
        }

        return true;
    }

    private void Add(Vector2 point)
    {
        _points.Add(point);
        _frontier.Add(point);
        _cells[CellOf(point)] = point;
    }

    private (int X, int Y) CellOf(Vector2 point)
    {
        var cell = point * MathF.Sqrt(2) / _distance;
        return ((int)cell.X, (int)cell.Y);
    }
}
