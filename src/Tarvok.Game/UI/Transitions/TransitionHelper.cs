namespace Tarvok.UI;

/// <summary>A timed transition as a routine.</summary>
public static class TransitionHelper
{
    /// <summary>Reports the progress once a frame, on scaled time. The last report is exactly 1.</summary>
    public static IEnumerator<Wait> Transition(float totalTime, Action<float> transition, Action? callback = null)
    {
        var start = Time.Now;
        while (totalTime > 0 && Time.Now <= start + totalTime)
        {
            transition((Time.Now - start) / totalTime);
            yield return Wait.EndOfFrame;
        }

        transition(1);
        callback?.Invoke();
    }
}
