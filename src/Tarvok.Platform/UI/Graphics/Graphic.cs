namespace Tarvok.Platform;

/// <summary>Something that a canvas draws in its object's rectangle. An object holds one at most.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>Whether its rectangle catches touches, however transparent its own colour is.</summary>
    public bool TouchTarget { get; set; } = true;

    /// <summary>Its colour multiplies the graphic's, so that many graphics can be tinted at once.</summary>
    public Material? Material { get; set; }

    internal void Emit(QuadBatch batch, Color color)
    {
        if (Material is not null)
            color *= Material.Color;
        if (color.A <= 0)
            return;

        var rect = this.RectTransform.Rect;
        if (Find<OutlineEffect>() is { IsEnabled: true } outline)
        {
            var ink = outline.Color with { A = outline.Color.A * color.A };
            foreach (var side in (ReadOnlySpan<Vector2>)[new(1, 1), new(1, -1), new(-1, 1), new(-1, -1)])
                Draw(batch, new Rect(rect.Min + side * outline.Offset, rect.Size), ink);
        }

        var shading = Find<GradientEffect>() is { IsEnabled: true } gradient
            ? Tint.Vertical(gradient.Top, gradient.Bottom)
            : Color.White;
        Draw(batch, rect, shading * color);
    }

    /// <summary>Adds the graphic's quads, in local space.</summary>
    protected abstract void Draw(QuadBatch batch, Rect rect, Tint tint);
}
