/*
 * Starts a countdown on each enabling and makes the button non-interactable when it ends; without
 * a positive delay, no countdown starts.
 */
namespace MarrowPackages.Tech.Buttons;

/// <summary>A video offer that expires some time after it appears.</summary>
public class ButtonRVDelayed : ButtonRV
{
    public Delays.Delay? delay;

    public void OnDelayEnded(Timer timer) => button.Interactable = false;

    protected override void OnEnabled()
    {
        if (delay is not { delay: > 0 })
            return;

        delay.StartCountdown();
        delay.DelayEnded += OnDelayEnded;
    }

    protected override void OnDisabled()
    {
        delay?.ResetCountdown();
        // Removing a handler that was not added does nothing.
        delay?.DelayEnded -= OnDelayEnded;
    }
}
