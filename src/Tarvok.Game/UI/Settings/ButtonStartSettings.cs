/*
 * Keeps the start button's size switch and colours in one shared settings object, with defaults
 * for each value.
 */
namespace Tarvok.UI;

/// <summary>The look of the start button.</summary>
public sealed class ButtonStartSettings : SOSingleton<ButtonStartSettings>
{
    public bool largeButtonStart = true;
    public Color buttonStartOulineColor = Color.White;
    public Color buttonStartTextColor = Color.White;
    public Color buttonStartMainCOlor = Color.Magenta;
}
