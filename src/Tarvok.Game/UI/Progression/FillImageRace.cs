namespace Tarvok.UI;

/// <summary>The race bar. Both ends take the fill's colour, and the borders keep their own.</summary>
public sealed class FillImageRace : FillBar
{
    protected override bool Glides => ProgressBarRaceSettings.instance.useTweenToAnimProgressionBar;

    protected override Color FillColor => ProgressBarRaceSettings.instance.colorCircle;

    public override void Setup()
    {
        base.Setup();
        imageRoundRight.Color = FillColor;
    }
}
