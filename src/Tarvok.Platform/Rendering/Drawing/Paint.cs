namespace Tarvok.Platform;

/// <summary>A material as one object uses it: with its own colour, textures and place in the drawing order.</summary>
public readonly record struct Paint
{
    public Paint(Material material, Color tint, int sortingOrder = 0, PropertyBlock? overrides = null)
    {
        var own = material.Properties;
        Material = material;
        SortingOrder = sortingOrder;
        Color = (overrides?.Color ?? material.Color) * (overrides?.Tint ?? own.Tint ?? Color.White) * tint;
        Texture = overrides?.MainTexture ?? own.MainTexture;
        Overlay = overrides?.Overlay ?? own.Overlay;
    }

    public Material Material { get; }

    public Color Color { get; init; }

    public Texture? Texture { get; init; }

    public Texture? Overlay { get; init; }

    /// <summary>The part of the texture that is used: left, bottom, width, height.</summary>
    public Vector4 UvArea { get; init; } = new(0, 0, 1, 1);

    public int SortingOrder { get; }
}
