/*
 * Holds the chosen colours and passes them to the helper of the current scene. Most text handlers
 * store a colour in one of the nullable fields and then call UpdateColors, which reads the toggles
 * and labels and sends the result on; the two gradient handlers paint the sky directly instead.
 * Without a helper nothing is painted, though Change and UpdateColors still store their values.
 * Texts are written to the fields without notifying, so that this does not set off the handlers.
 */
namespace Corvane.Internal.TestApp;

// The colours that the panel imposes. Of them all, this game's scene acts only on the two of the sky.
public sealed partial class CreativeTestCanvas
{
    public const string KeyingGreen = "00ff00";

    [Wired] public GlobalColor _colorBackgroundTop = null!, _colorBackgroundBottom = null!;

    /// <summary>What the override toggles read.</summary>
    [Wired] public Label topColorText = null!, bottomColorText = null!, fogColorText = null!;

    [Wired] public TextField topColorField = null!, bottomColorField = null!;
    [Wired] public Toggle toggleFog = null!;
    [Wired] public Toggle overrideGradientColorsToggle = null!;
    [Wired] public Toggle overrideBackgroundColorsToggle = null!;
    [Wired] public Toggle overridePlayerColorsToggle = null!;

    /// <summary>
    /// Null means that no colour is given, as with an empty text; a text that cannot be read gives
    /// transparent black instead.
    /// </summary>
    public Color? topColor, bottomColor;
    public Color? playerColor, opponentColor;
    public Color? bgColor, groundColor, wallColor, itemColor, fogColor;
    public bool hideFog;

    /// <summary>None for an empty text.</summary>
    public static Color? GetColorFromString(string? text) =>
        string.IsNullOrEmpty(text) ? null : CreativeInputColor.GetColorFromString(text);

    /// <summary>Takes the sky's colours where the panel has none of its own, and applies them all.</summary>
    public void Init()
    {
        if (Helper is { } helper)
        {
            // A stored colour wins over the sky's. It can be null again here after UpdateColors
            // has read an empty label.
            topColor ??= helper.GetTopGradientColor();
            bottomColor ??= helper.GetBottomGradientColor();
            helper.ChangeBackGroundGradient(topColor, bottomColor);
        }

        Write(topColorField, topColor);
        Write(bottomColorField, bottomColor);
        UpdateColors();
    }

    public void UpdateColors()
    {
        // While this is on the labels win, replacing what a handler has just stored.
        if (overrideBackgroundColorsToggle.IsOn)
            (topColor, bottomColor) = (GetColorFromString(topColorText.Text), GetColorFromString(bottomColorText.Text));
        fogColor = overrideGradientColorsToggle.IsOn ? GetColorFromString(fogColorText.Text) : null;

        var helper = Helper;
        helper?.ChangeGradientColors(topColor, bottomColor);
        helper?.ChangeBackgroundColors(bgColor, groundColor, wallColor, itemColor, fogColor, toggleFog.IsOn);
    }

    public void GreenScreen()
    {
        if (Helper is { } helper)
        {
            // The labels turn green too, since UpdateColors below may read them back over the two
            // colours.
            topColorText.Text = bottomColorText.Text = KeyingGreen;
            topColorField.SetWithoutNotify(KeyingGreen);
            bottomColorField.SetWithoutNotify(KeyingGreen);
            helper.ChangeBackGroundGradient(topColor = Color.Green, bottomColor = Color.Green);
        }

        HideFog(hideFog);
        UpdateColors();
    }

    /// <summary>
    /// With no helper the arguments are not evaluated either, so hideFog keeps its old value.
    /// </summary>
    public void HideFog(bool hide) =>
        Helper?.ChangeBackgroundColors(bgColor, groundColor, wallColor, itemColor, fogColor, hideFog = hide);

    public void ChangeTopColorGradient(string text) => ChangeGradient(ref topColor, text);

    public void ChangeBottomColorGradient(string text) => ChangeGradient(ref bottomColor, text);

    public void ChangeTopColor(string text)
    {
        if (overrideGradientColorsToggle.IsOn)
            Change(out topColor, text);
    }

    public void ChangeBottomColor(string text)
    {
        if (overrideGradientColorsToggle.IsOn)
            Change(out bottomColor, text);
    }

    public void ChangePlayerColor(string text) => Change(out playerColor, text);

    public void ChangeOpponentColor(string text) => Change(out opponentColor, text);

    public void ChangeBGColor(string text) => Change(out bgColor, text);

    public void ChangeGroundColor(string text) => Change(out groundColor, text);

    public void ChangeWallColor(string text) => Change(out wallColor, text);

    public void ChangeItemColor(string text) => Change(out itemColor, text);

    public void ChangeFogColor(string text) => Change(out fogColor, text);

    public void OverrideGradientColors(bool isOn)
    {
        if (isOn)
            UpdateColors();
        else
            Helper?.ChangeGradientColors(null, null);
    }

    public void OverrideBackgroundColors(bool isOn)
    {
        // The fog's colour and flag are still sent; only the other four are dropped.
        if (isOn)
            UpdateColors();
        else
            Helper?.ChangeBackgroundColors(null, null, null, null, fogColor, hideFog);
    }

    public void OverridePlayerColors(bool isOn)
    {
        if (isOn)
            UpdateColors();
    }

    private static void Write(TextField field, Color? color)
    {
        // Cuts the first character and the last two, so "#00ff00ff" would leave "00FF00". Null
        // leaves the field as it is.
        if (color is { } known)
            field.SetWithoutNotify(known.ToString()[1..^2].ToUpperInvariant());
    }

    private void Change(out Color? slot, string text)
    {
        // The slot is the field itself, so it must be set before UpdateColors reads it.
        slot = GetColorFromString(text);
        UpdateColors();
    }

    private void ChangeGradient(ref Color? slot, string text)
    {
        if (Helper is { } helper)
        {
            // Gives transparent black and not null for an empty text: the helper ignores a pair
            // that holds a null.
            slot = CreativeInputColor.GetColorFromString(text);
            helper.ChangeBackGroundGradient(topColor, bottomColor);
        }

        HideFog(hideFog);
    }
}
