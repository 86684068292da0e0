namespace Tarvok.UI;

/// <summary>The privacy button. Nothing leaves the device, so there is no consent for it to ask.</summary>
public sealed class ButtonGDPR : GridTopLeftElement
{
    public void OnClicked() { }
}
