namespace Tarvok.UI;

/// <summary>The plain bar. Its right end stays in the outline colour until the bar is full.</summary>
public sealed class FillImage : FillBar
{
    protected override bool Glides => ProgressBarSettings.instance.useTweenToAnimProgressionBar;

    protected override Color FillColor => ProgressBarSettings.instance.colorCircle;

    public override void Setup()
    {
        base.Setup();
        var outline = ProgressBarSettings.instance.colorCircleOutline;
        imageRoundRight.Color = imageFillBorder.Color = outline;
        imageRoundLeftBorder.Color = imageRoundRightBorder.Color = outline;
    }
}
