namespace Tarvok.UI;

/// <summary>The look of the step bar with an icon, and where its stars stand.</summary>
public sealed class ProgressBarIconSettings : SOSingleton<ProgressBarIconSettings>
{
    public Sprite? spriteBarIcon;
    public bool showIcon = true;
    public bool showTextProgression = true;

    /// <summary>The icon pulses at each step.</summary>
    public bool scaleIcon;

    public Color colorBarIconSpriteColor = Color.White;
    public Color colorBarIconOutline = Color.White;
    public Color colorBarIconBack = Color.Yellow;
    public Color colorBarIconMain = Color.Blue;
    public bool useStars = true;

    /// <summary>A star that the bar passes is lost for good, instead of coming back when the bar recedes.</summary>
    public bool weLoseStars = true;

    public float stars1Value = 0.5f;
    public float stars2Value = 0.7f;
    public float stars3Value = 0.9f;

    public float[] StarValues => [stars1Value, stars2Value, stars3Value];
}
