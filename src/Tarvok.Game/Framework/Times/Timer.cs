/*
 * Counts game time up towards a duration and reports through events. Start registers the timer
 * with the TimeManager, which then calls Update; Update raises Ticked first, and at the end either
 * Looped or, through Stop, Stopped. Pausing only clears the running flag: the timer stays
 * registered and keeps its progress.
 */
namespace MarrowPackages.Tech.Times;

public delegate void TimeEvent(Timer timer);

/// <summary>A countdown on game time, which the <see cref="TimeManager"/> advances at every physics step.</summary>
public class Timer(float duration = 0, int context = 0, float tickRate = 0, bool loop = false) : IDisposable
{
    /// <summary>Seconds between ticks; 0 ticks at every update.</summary>
    public float tickRate = tickRate;
    public bool loop = loop;

    /// <summary>The caller's own tag.</summary>
    public int context = context;

    private int tickCount;
    private int loopCount;
    private bool isRunning;

    public event TimeEvent? Started;
    public event TimeEvent? Ticked;
    public event TimeEvent? Paused;
    public event TimeEvent? Resumed;
    public event TimeEvent? Looped;
    public event TimeEvent? Stopped;

    public float Duration { get; private set; } = duration;

    public float StartTime { get; private set; }

    public float Past { get; private set; }

    public float Left => Duration - Past;

    /// <summary>
    /// A duration of 0 counts as complete, which also avoids dividing by zero.
    /// </summary>
    public float PastNormalized => Duration > 0 ? Math.Clamp(Past / Duration, 0, 1) : 1;

    public float LeftNormalized => 1 - PastNormalized;

    public bool IsOver => Past >= Duration;

    /// <summary>Setting this pauses or resumes.</summary>
    public bool IsRunning
    {
        get => isRunning;
        set
        {
            if (value == isRunning)
                return;

            isRunning = value;
            (value ? Resumed : Paused)?.Invoke(this);
        }
    }

    /// <summary>Starts from the beginning. A duration of 0 keeps the previous one.</summary>
    public void Start(float newDuration = 0)
    {
        // Restarting a running timer goes through Reset, not Stop, so Stopped is not raised.
        Reset();
        if (newDuration > 0)
            Duration = newDuration;
        StartTime = Time.Real;
        // Sets the field, since the property would raise Resumed as well.
        isRunning = true;
        TimeManager.Required.AddTimer(this);
        Started?.Invoke(this);
    }

    public void Update(float delta)
    {
        if (!isRunning)
            return;

        Past += delta;
        // With a rate of 0.5 the first tick comes at the first update past 0, the next once Past
        // exceeds 0.5, then 1. One update raises at most one tick, so after a long step the missed
        // ones follow one per update.
        if (tickRate == 0 || Past / tickRate > tickCount)
        {
            tickCount++;
            Ticked?.Invoke(this);
        }

        if (!IsOver)
            return;

        if (!loop)
        {
            Stop();
        }
        else if (loopCount < (int)(Past / Duration))
        {
            // Past is not wound back between loops: with a duration of 2, Looped comes as Past
            // reaches 2, 4 and 6. From the first loop on, IsOver stays true and Left is zero or
            // less.
            loopCount++;
            Looped?.Invoke(this);
        }
    }

    public void Stop()
    {
        // Resetting and unregistering come before the event, so a handler reads Past as 0 and may
        // call Start again without losing the new registration.
        ForceStop();
        Stopped?.Invoke(this);
    }

    /// <summary>Stops without telling anyone.</summary>
    public void ForceStop()
    {
        Reset();
        TimeManager.Instance?.RemoveTimer(this);
    }

    public void Reset()
    {
        StartTime = Past = 0;
        tickCount = loopCount = 0;
        isRunning = false;
    }

    public void Unbind() => Started = Ticked = Paused = Resumed = Looped = Stopped = null;

    public void Dispose()
    {
        Reset();
        Unbind();
    }
}
