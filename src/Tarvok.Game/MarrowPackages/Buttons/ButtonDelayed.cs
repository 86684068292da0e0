namespace MarrowPackages.Tech.Buttons;

/// <summary>A button that starts a countdown whenever it appears.</summary>
public class ButtonDelayed : ButtonStandard
{
    public Delays.Delay? delay;

    protected override void OnEnabled()
    {
        if (delay is { delay: > 0 })
            delay.StartCountdown();
    }

    protected override void OnDisabled() => delay?.ResetCountdown();
}
