namespace Tarvok.UI;

/// <summary>The colours of the row of dots. Those named "start" are the colours of what has been reached.</summary>
public sealed class ProgressBarGridSettings : SOSingleton<ProgressBarGridSettings>
{
    public Color colorCircle = Color.Clear;
    public Color colorCircleOutline = Color.Clear;
    public Color colorCircleStart = Color.Green;
    public Color colorCircleOutlineStart = Color.Green;
    public Color colorCircleUnlockedBack = Color.White;
    public Color colorLineBackground = Color.Grey;
}
