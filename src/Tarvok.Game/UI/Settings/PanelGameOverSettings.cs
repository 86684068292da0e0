namespace Tarvok.UI;

/// <summary>The skip switches, the timing and the colours of the panel that follows a loss.</summary>
public sealed class PanelGameOverSettings : SOSingleton<PanelGameOverSettings>
{
    [Wired] public GlobalBool canSkipLevelWithRvAtGameOverWithRV = null!;
    [Wired] public GlobalBool canSkipLevelWithRvAtGameOverWithoutRV = null!;

    /// <summary>Real seconds between the loss and the panel.</summary>
    public float delay;

    public float anglePanelGameOVer = 9.1f;
    public Color panelGameOverBorderColor = Color.White;
    public Color panelGameOverMainColor = Color.Blue;
    public Color panelGameOverTextColor = Color.White;
}
