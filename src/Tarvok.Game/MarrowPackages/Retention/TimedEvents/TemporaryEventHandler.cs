namespace MarrowPackages.Retention;

/// <summary>Shows a countdown on a button for as long as one of its kinds of timed event runs.</summary>
public class TemporaryEventHandler : Component
{
    public List<TemporaryEventType> TriggeredEvents = [];
    [Wired] public SceneObject TimerDock = null!;
    [Wired] public Label Timer = null!;

    private DateTime _endDate;
    private int _shownSeconds = -1;

    public virtual void OnTemporaryEventRefreshed(TemporaryEventType type, bool firstShow)
    {
        if (!TriggeredEvents.Contains(type) || TemporaryEventsManager.Instance is not { } manager)
        {
            TimerDock.SetActive(false);
            OnEventNotTriggered();
            return;
        }

        TimerDock.SetActive(true);
        _endDate = Calendar.Now + manager.TimeLeft;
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

    private void CountDown()
    {
        var left = _endDate - Calendar.Now;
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
