namespace Tarvok.Platform;

/// <summary>Uniform random numbers, all from the launch's seed.</summary>
public static class Chance
{
    private static readonly LaunchLocal<Random> Source = new(() => new Random(Engine.Current.Options.Seed));

    /// <summary>Between 0 and 1.</summary>
    public static float Value => Source.Value.NextSingle();

    public static Vector2 InsideUnitCircle =>
        Vector2.FromAngle(Range(0f, 360f)) * MathF.Sqrt(Value);

    public static Vector3 OnUnitSphere
    {
        get
        {
            float height = Range(-1f, 1f);
            return new Vector3(Vector2.FromAngle(Range(0f, 360f)) * MathF.Sqrt(1 - height * height), height);
        }
    }

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>From <paramref name="min"/> up to but not including <paramref name="max"/>; min if equal.</summary>
    public static int Range(int min, int max) =>
        min <= max ? Source.Value.Next(min, max) : Source.Value.Next(max, min) + 1;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>A source of its own, so that drawing from it does not disturb any other draw.</summary>
    public static Random NewSource() => new(Source.Value.Next());

    public static Guid NewGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        Source.Value.NextBytes(bytes);
        return new Guid(bytes);
    }
}
