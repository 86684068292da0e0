namespace Tarvok.Desktop;

/// <summary>
/// Collects garbage just after a scene has loaded, while the screen is still covered. All of the old level is garbage
/// by then, and the collector is left with no reason to stop a fight.
/// </summary>
internal sealed class Housekeeping
{
    /// <summary>
    /// The frame that builds the new scene is covered and draws nothing, so it collects the old scene's garbage too: the
    /// frames after it draw the new level for the first time, and are long enough as they are.
    /// </summary>
    private const int FramesAfterLoad = 1;

    private int _framesLeft;

    public Housekeeping() => SceneLoader.Loaded += _ => _framesLeft = FramesAfterLoad;

    public void EndFrame()
    {
        if (_framesLeft == 0 || --_framesLeft > 0)
            return;

        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

        // Giving the freed pages back takes the C library a few milliseconds, which need not be the frame's.
        Task.Run(NativeHeap.Trim).Forget();
    }
}
