namespace Tarvok.UI;

/// <summary>One level on the way to the bonus level.</summary>
public sealed class UIGridStepToBonusElement : CvBehaviour
{
    [Wired] public Image imageIconBonus = null!;
    [Wired] public Label textBonus = null!;
    [Wired] public Image outline = null!;
    [Wired] public Image inner = null!;
    [Wired] public Image iconCurrentPosition = null!;
    [Wired] public Image iconValidatedLevel = null!;
}
