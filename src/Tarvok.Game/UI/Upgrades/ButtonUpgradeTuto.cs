namespace Tarvok.UI;

/// <summary>The hand on an upgrade button.</summary>
public sealed class ButtonUpgradeTuto : CvBehaviour
{
    public void SHOW() => SetActive(true);
}
