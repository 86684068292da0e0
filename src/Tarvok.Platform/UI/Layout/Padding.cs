namespace Tarvok.Platform;

/// <summary>The room that a layout leaves free along its edges.</summary>
public readonly record struct Padding(float Left, float Right, float Top, float Bottom)
{
    public Padding(float all) : this(all, all, all, all)
    {
    }

    /// <summary>What it takes of the width and of the height.</summary>
    public Vector2 Size => new(Left + Right, Top + Bottom);
}
