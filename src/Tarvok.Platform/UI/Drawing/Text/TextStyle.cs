namespace Tarvok.Platform;

public enum TextAlign { Left, Center, Right }

public enum TextAnchor { Top, Middle, Bottom }

/// <summary>How a text is set in its box.</summary>
public readonly record struct TextStyle()
{
    /// <summary>The height of an em, in canvas units.</summary>
    public float Size { get; init; } = 48;

    /// <summary>When above zero, a text too large for its box shrinks, at most to this size.</summary>
    public float MinSize { get; init; }

    public TextAlign Align { get; init; } = TextAlign.Center;

    public TextAnchor Anchor { get; init; } = TextAnchor.Middle;

    public bool Wrap { get; init; }

    /// <summary>Whether sprite and colour tags are obeyed instead of shown.</summary>
    public bool RichText { get; init; } = true;
}
