namespace MarrowPackages.Retention;

/// <summary>Shows a countdown on a button for as long as one of its kinds of timed event runs.</summary>
public class TemporaryEventHandler : Component
{
    public List<TemporaryEventType> TriggeredEvents = [];
    [Wired] public SceneObject TimerDock = null!;
    [Wired] public Label Timer = null!;

    private int _shownSeconds = -1;

    public virtual void OnTemporaryEventRefreshed(TemporaryEventType type, bool firstShow)
    {
        if (!TriggeredEvents.Contains(type) || TemporaryEventsManager.Instance is null)
        {
            TimerDock.SetActive(false);
            OnEventNotTriggered();
            return;
        }

        TimerDock.SetActive(true);
        CountDown();
        OnEventTriggered(type, firstShow);
    }

    protected virtual void OnEventTriggered(TemporaryEventType type, bool firstShow) { }

    protected virtual void OnEventNotTriggered() { }

    protected override void OnCreated() => TimerDock.SetActive(false);

    protected override void OnFrame()
    {
        if (TimerDock.IsActive)
            CountDown();
    }

    /// <summary>The manager's own rule, so that the button and the bonus end together, a clock set back included.</summary>
    private void CountDown()
    {
        var left = TemporaryEventsManager.Instance?.TimeLeft ?? TimeSpan.Zero;
        if (left <= TimeSpan.Zero)
        {
            TimerDock.SetActive(false);
        }
        else if ((int)left.TotalSeconds != _shownSeconds)
        {
            _shownSeconds = (int)left.TotalSeconds;
            Timer.Text = FormattableString.Invariant($"{left.Minutes}:{left.Seconds:00}");
        }
    }
}
