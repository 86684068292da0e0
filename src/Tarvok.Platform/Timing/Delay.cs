namespace Tarvok.Platform;

/// <summary>Delays to await. They run on the frame clock's real time, and resume inside the frame.</summary>
public static class Delay
{
    public static Task Milliseconds(int milliseconds, CancellationToken cancellation = default) =>
        Seconds(milliseconds / 1000f, cancellation);

    /// <summary>Takes at least one frame. Cancelling ends it at once.</summary>
    public static Task Seconds(float seconds, CancellationToken cancellation = default)
    {
        var delay = new TaskCompletionSource();
        Routines.Start(Finish(delay, seconds, cancellation), owner: null);
        return delay.Task;
    }

    /// <summary>Lets a task run on unawaited. A failure is logged; a cancellation is not a failure.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }

    private static IEnumerator<Wait> Finish(TaskCompletionSource delay, float seconds, CancellationToken cancellation)
    {
        using (cancellation.Register(() => delay.TrySetCanceled(cancellation)))
            yield return Wait.RealSeconds(seconds);
        delay.TrySetResult();
    }
}
