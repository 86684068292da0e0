namespace Tarvok.Platform;

/// <summary>Shades the graphic on its object from top to bottom. A camera can also take it as its sky.</summary>
public sealed class GradientEffect : Component, IVerticalGradient
{
    public Color Top { get; set; } = Color.White;

    public Color Bottom { get; set; } = Color.White;
}
