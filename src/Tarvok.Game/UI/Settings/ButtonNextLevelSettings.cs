namespace Tarvok.UI;

/// <summary>The colours of the next-level, retry and replay buttons.</summary>
public sealed class ButtonNextLevelSettings : SOSingleton<ButtonNextLevelSettings>
{
    public Color buttonNextLevelOulineColor = Color.White;
    public Color buttonNextLevelTextColor = Color.White;
    public Color buttonNextLevelMainColor = Color.Magenta;
}
