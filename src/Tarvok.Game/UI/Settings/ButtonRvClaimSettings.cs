namespace Tarvok.UI;

/// <summary>The colours of the buttons that claim coins.</summary>
public sealed class ButtonRvClaimSettings : SOSingleton<ButtonRvClaimSettings>
{
    public Color buttonRvCLaimOulineColor = Color.White;
    public Color buttonRvCLaimTextColor = Color.White;
    public Color buttonRvCLaimMainColor = Color.Magenta;
}
