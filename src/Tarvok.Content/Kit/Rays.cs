namespace Tarvok.Content;

/// <summary>A slowly turning sunburst that fades towards its rim. Bare triangles, so it is cheap at any size.</summary>
public sealed class Rays : Graphic
{
    private const int Count = 12;
    private const float Pitch = MathF.Tau / Count;

    public float DegreesPerSecond { get; set; }

    protected override void Draw(QuadBatch batch, Rect rect, Tint tint)
    {
        var turn = float.DegreesToRadians(Time.Real * DegreesPerSecond % 360);
        var (hub, rim) = (tint.TopLeft, tint.TopLeft.WithAlpha(0));
        for (var ray = 0; ray < Count; ray++)
        {
            var angle = turn + ray * Pitch;
            batch.Triangle(rect.Center, OnRim(rect, angle), OnRim(rect, angle + Pitch / 2), hub, rim, rim);
        }
    }

    private static Vector2 OnRim(Rect rect, float angle) =>
        rect.Center + new Vector2(MathF.Sin(angle), MathF.Cos(angle)) * rect.Size / 2;
}
