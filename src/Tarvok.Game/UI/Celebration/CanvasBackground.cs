namespace Tarvok.UI;

/// <summary>The two-colour gradient behind the game.</summary>
public sealed class CanvasBackground : CvBehaviour
{
    [Wired] public GradientEffect gradientEffect = null!;

    public void SetColor(Color top, Color bottom) => (gradientEffect.Top, gradientEffect.Bottom) = (top, bottom);

    /// <summary>The top colour for 0, the bottom colour for anything else.</summary>
    public Color GetColor(int selector) => selector == 0 ? gradientEffect.Top : gradientEffect.Bottom;
}
