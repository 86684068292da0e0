namespace Tarvok.UI;

/// <summary>The look of the race bar.</summary>
public sealed class ProgressBarRaceSettings : SOSingleton<ProgressBarRaceSettings>
{
    /// <inheritdoc cref="ProgressBarSettings.useTweenToAnimProgressionBar"/>
    public bool useTweenToAnimProgressionBar;

    public Color colorCircle = Color.Clear;
}
