namespace Tarvok.UI;

/// <summary>The timing and the colours of the panel that follows a win.</summary>
public sealed class PanelSuccessSettings : SOSingleton<PanelSuccessSettings>
{
    /// <summary>Real seconds between the win and the panel.</summary>
    public float delay = 1;

    public float anglePanelSuccess = 9.1f;
    public Color panelSuccessBorderColor = Color.White;
    public Color panelSuccessMainColor = Color.Blue;
    public Color panelSuccessTextColor = Color.White;
    public Color panelSuccessRaduialRayonColor = Color.White;
}
