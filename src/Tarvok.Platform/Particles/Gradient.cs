namespace Tarvok.Platform;

public readonly record struct ColorKey(float Time, Color Color);

public readonly record struct AlphaKey(float Time, float Alpha);

/// <summary>A colour over the times 0 to 1. Keys come in order of time; without any it is opaque white.</summary>
[SharedByCopies]
public sealed class Gradient(IReadOnlyList<ColorKey> colorKeys, IReadOnlyList<AlphaKey> alphaKeys)
{
    private readonly Curve _red = Channel(colorKeys.Select(key => (key.Time, key.Color.R)));
    private readonly Curve _green = Channel(colorKeys.Select(key => (key.Time, key.Color.G)));
    private readonly Curve _blue = Channel(colorKeys.Select(key => (key.Time, key.Color.B)));
    private readonly Curve _alpha = Channel(alphaKeys.Select(key => (key.Time, key.Alpha)));

    public IReadOnlyList<ColorKey> ColorKeys => colorKeys;

    public IReadOnlyList<AlphaKey> AlphaKeys => alphaKeys;

    /// <summary>White that stays opaque up to a time and is gone at the end.</summary>
    public static Gradient FadeOut(float from = 0) => new([new(0, Color.White)], [new(from, 1), new(1, 0)]);

    public Color Evaluate(float time) =>
        new(_red.Evaluate(time), _green.Evaluate(time), _blue.Evaluate(time), _alpha.Evaluate(time));

    private static Curve Channel(IEnumerable<(float, float)> keys) => Curve.Linear([.. keys.DefaultIfEmpty((0, 1))]);
}
