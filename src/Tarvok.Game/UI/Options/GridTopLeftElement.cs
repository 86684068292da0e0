namespace Tarvok.UI;

/// <summary>One of the small buttons under the gear.</summary>
public class GridTopLeftElement : Component
{
    public Canvas? canvas;
    public CanvasGroup? canvasGroup;
}
