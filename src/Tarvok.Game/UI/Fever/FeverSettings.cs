namespace Tarvok.UI;

/// <summary>The pace and the look of the fever gauge.</summary>
public sealed class FeverSettings : SOSingleton<FeverSettings>
{
    public Sprite? gradientFever;
    public Sprite? feverIcon;

    /// <summary>A full bar offers a button instead of starting the fever by itself.</summary>
    public bool triggerFeverWithButton;

    /// <summary>The share of the bar that one unit of fever is worth.</summary>
    public float incrementalValue = 0.25f;

    public float incrementalSmoothSpeed = 1;
    public float decrementalSpeed = 0.1f;
    public float decrementalSpeedAcceleration = 0.1f;

    /// <summary>The bar holds its level for the square of this, in seconds.</summary>
    public float timeStamp = 0.5f;

    /// <summary>The seconds that a whole fade takes.</summary>
    public float fadeSpeed = 0.25f;

    /// <summary>A target above this counts as a full bar.</summary>
    public float acceptableValueToTriggerFever = 0.95f;

    /// <summary>The lowest target of a gauge that wakes up.</summary>
    public float giveALittleBitFeverAt0 = 0.1f;

    public Color feverBarBack = Color.White;
    public Color feverBarBorder = Color.Black;
    public Color feverBarTextColor = Color.White;
    public Color feverButtonBorderColor = Color.Black;
    public Color feverButtonBackColor = Color.White;
    public Color feverButtonRayonColor = Color.White;
    public Color feverButtonIconColor = Color.Yellow;

    /// <summary>State, not tuning: how full the bar is shown, from 0 to 1.</summary>
    public float currentValue;
}
