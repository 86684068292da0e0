using Tarvok.Desktop;

namespace Tarvok.Playtest;

/// <summary>
/// Whether the warm-up showed the driver every way of drawing that the game then asked it for, as the driver itself
/// was found in at each draw. A way it did not show is compiled in the middle of play, and a frame waits for it.
/// </summary>
internal static class WaysOfDrawing
{
    public static void Check(FrameRenderer renderer, Report report)
    {
        var missed = renderer.WaysDrawn.Except(renderer.WaysWarmedUp).Select(way => way.ToString()).Order().ToList();
        report.Figure("ways_drawn", renderer.WaysDrawn.Count);
        report.Figure("ways_not_warmed_up", missed.Count, atMost: 0);
        foreach (var way in missed)
            report.Fail($"The warm-up did not show the driver {way}.");
    }
}
