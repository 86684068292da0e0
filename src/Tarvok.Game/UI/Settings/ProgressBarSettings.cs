namespace Tarvok.UI;

/// <summary>The look of the plain fill bar.</summary>
public sealed class ProgressBarSettings : SOSingleton<ProgressBarSettings>
{
    /// <summary>The fill glides to its value, at one whole bar a second, instead of jumping.</summary>
    public bool useTweenToAnimProgressionBar;

    public Color colorCircle = Color.Clear;
    public Color colorCircleOutline = Color.Clear;
}
