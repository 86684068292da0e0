using System.Collections.Concurrent;

namespace Tarvok.Platform;

/// <summary>Brings the continuation of anything awaited back into the frame, on the engine's thread.</summary>
internal sealed class FrameContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = new();

    public override void Post(SendOrPostCallback d, object? state) => _posted.Enqueue((d, state));

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Runs what has been posted so far; what that posts in turn waits for the next frame.</summary>
    public void RunPosted()
    {
        for (int left = _posted.Count; left > 0 && _posted.TryDequeue(out var work); left--)
            Log.Guard(work, static work => work.Callback(work.State));
    }
}
