namespace Tarvok.Platform;

/// <summary>The four margins of a sliced sprite.</summary>
public readonly record struct Borders(float Left, float Bottom, float Right, float Top)
{
    public bool IsEmpty => this == default;

    public static Borders All(float width) => new(width, width, width, width);
}
