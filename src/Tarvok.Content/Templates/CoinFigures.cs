namespace Tarvok.Content;

/// <summary>Places for coins in the figures that celebrate a win, upright and facing the eyes.</summary>
public static class CoinFigures
{
    public static List<Vector3> Ring(int count, float radius) =>
        [.. Enumerable.Range(0, count).Select(i => OnCircle(radius, 360f * i / count))];

    /// <summary>An arch over the middle, its ends level with each other.</summary>
    public static List<Vector3> Arc(int count, float radius, float degrees) =>
    [
        .. Enumerable.Range(0, count)
            .Select(i => OnCircle(radius, 90 - degrees / 2 + degrees * i / (count - 1)) - radius / 2 * Vector3.UnitY),
    ];

    /// <summary>Rows that widen upwards from one coin at the bottom.</summary>
    public static List<Vector3> Fan(int rows)
    {
        const float gap = 0.62f;
        List<Vector3> places = [];
        for (var row = 0; row < rows; row++)
        {
            for (var i = 0; i <= row; i++)
                places.Add(new Vector3((i - row / 2f) * gap, (row - (rows - 1) / 2f) * gap, 0));
        }

        return places;
    }

    private static Vector3 OnCircle(float radius, float degrees)
    {
        var angle = degrees * MathF.PI / 180;
        return new Vector3(radius * MathF.Cos(angle), radius * MathF.Sin(angle), 0);
    }
}
