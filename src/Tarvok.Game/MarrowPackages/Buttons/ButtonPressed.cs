namespace MarrowPackages.Tech.Buttons;

/// <summary>A shine that resumes its sweep where it was interrupted.</summary>
public class ButtonPressed : Shine
{
    public override void Animated(bool on)
    {
        var interruptedAt = currentTime;
        base.Animated(on);
        currentTime = interruptedAt;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Log.Info(FormattableString.Invariant($"{mainRectTransform.Size.X}"));
    }
}
