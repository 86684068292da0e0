namespace Tarvok.Playtest;

/// <summary>
/// Counts the prizes that a launch has collected, as its analytics record them, and notes the count at each press.
/// A click in the window waits until the prizes collected before it in the run without a window are collected there
/// too: a chest tapped while the last is still being opened is not opened.
/// </summary>
internal sealed class CollectedPrizes(ITouchInterceptor touches, string folder) : ITouchInterceptor
{
    private readonly int _before = In(folder);

    /// <summary>At each press so far, how many prizes the launch had collected.</summary>
    public List<int> AtPresses { get; } = [];

    /// <summary>How many prizes the analytics in the folder record.</summary>
    public static int In(string folder) => Path.Combine(folder, Analytics.FileName) is var path && File.Exists(path)
        ? File.ReadLines(path).Count(line => line.Contains($"\"{MetaAnalyticsHelper.MetaPackCollected}\"", StringComparison.Ordinal))
        : 0;

    public bool Press(Vector2 position)
    {
        AtPresses.Add(In(folder) - _before);
        return touches.Press(position);
    }

    public void Drag(Vector2 position) => touches.Drag(position);

    public void Release(Vector2 position) => touches.Release(position);

    public void Cancel() => touches.Cancel();
}
