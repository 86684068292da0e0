namespace Corvane.MyNewGame;

/// <summary>Holds the picture of one level on a selection screen.</summary>
public class CanvasLevelSelectionImage : Component
{
    public Image? image;
}
