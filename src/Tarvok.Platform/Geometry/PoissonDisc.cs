namespace Tarvok.Platform;

/// <summary>Scatters points evenly but at random, by growing outwards from the ones already placed.</summary>
public sealed class PoissonDisc
{
    private const int AttemptsPerPoint = 30;

    private readonly Vector2 _size;
    private readonly float _distance;
    private readonly List<Vector2> _points = [];
    private readonly List<Vector2> _frontier = [];

    // A cell's diagonal is the minimum distance, so a cell holds one point at most.
    private readonly Dictionary<(int X, int Y), Vector2> _cells = [];

    private PoissonDisc(Vector2 size, float distance) => (_size, _distance) = (size, distance);

    /// <summary>Fills the rectangle from the origin to <paramref name="size"/>.</summary>
    public static List<Vector2> Scatter(Vector2 size, float minimumDistance)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(minimumDistance);
        var disc = new PoissonDisc(size, minimumDistance);
        disc.Add(new Vector2(Chance.Range(0, size.X), Chance.Range(0, size.Y)));
        while (disc._frontier.Count > 0)
            disc.GrowFrom(Chance.Range(0, disc._frontier.Count));
        return disc._points;
    }

    private void GrowFrom(int frontierIndex)
    {
        for (var attempt = 0; attempt < AttemptsPerPoint; attempt++)
        {
            var step = Vector2.FromAngle(Chance.Range(0, 360f)) * Chance.Range(_distance, 2 * _distance);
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
