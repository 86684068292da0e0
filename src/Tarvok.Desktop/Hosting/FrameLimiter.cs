namespace Tarvok.Desktop;

/// <summary>
/// Holds a frame rate by sleeping. Frames are due on a fixed beat, so a sleep that runs over is made up by the next
/// one, and when vertical sync has already used the time there is no sleep at all.
/// </summary>
public sealed class FrameLimiter
{
    private TimeSpan _due;

    /// <summary>How long to sleep at the end of a frame, given the time on a steady clock.</summary>
    public TimeSpan PauseAt(TimeSpan now, int framesPerSecond)
    {
        var period = TimeSpan.FromSeconds(1.0 / framesPerSecond);
        _due += period;

        // After a stall the beat starts afresh, instead of racing through the frames that were missed.
        if (_due < now - period)
            _due = now;
        return _due > now ? _due - now : TimeSpan.Zero;
    }
}
