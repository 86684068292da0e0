namespace Tarvok.UI;

/// <summary>The switch and the colours of the strip that counts the levels up to the next bonus level.</summary>
public sealed class GridBonusSettings : SOSingleton<GridBonusSettings>
{
    [Wired] public GlobalBool USE_GRID_STEP_BONUS = null!;
    public Color colorOutlines = Color.White;
    public Color colorInner = Color.Blue;
    public Color colorLastIcon = new(1, 0.68f, 0.03f);
}
