using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Tarvok.Desktop;

/// <summary>
/// A software driver shades and bins every vertex on the thread that issues the draws, and its rasteriser's threads
/// start only on what has been handed over to them, so they would idle while a whole view is issued. Handing over what
/// is issued every so often lets them draw the first batches while the later ones are issued.
/// </summary>
internal sealed class IssueHandOver(GL gl, bool isOn)
{
    /// <summary>Each hand-over costs the issuing thread a little, and starts the rasteriser on a fresh pass over its tiles.</summary>
    private static readonly TimeSpan Stretch = TimeSpan.FromMilliseconds(0.6);

    private long _since;

    /// <summary>Starts the count afresh, as a new view begins to be issued.</summary>
    public void Begin() => _since = Stopwatch.GetTimestamp();

    /// <summary>Hands over what has been issued, once issuing it has taken long enough.</summary>
    public void Offer()
    {
        if (!isOn || Stopwatch.GetElapsedTime(_since) < Stretch)
            return;

        gl.Flush();
        _since = Stopwatch.GetTimestamp();
    }
}
