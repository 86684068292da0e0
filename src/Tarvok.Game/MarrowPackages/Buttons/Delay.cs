// A namespace of its own, which is not imported everywhere, keeps this apart from the platform's Delay.
namespace MarrowPackages.Tech.Delays;

/// <summary>A countdown on game time.</summary>
public class Delay : Component
{
    public float delay;

    [NotCopied] private Timer? _timer;

    public event TimeEvent? DelayEnded;

    public void StartCountdown()
    {
        ResetCountdown();
        _timer = new Timer(delay);
        _timer.Stopped += timer => DelayEnded?.Invoke(timer);
        _timer.Start();
    }

    public void ResetCountdown() => _timer?.ForceStop();

    protected override void OnDestroyed() => ResetCountdown();
}
