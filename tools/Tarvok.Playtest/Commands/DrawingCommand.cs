namespace Tarvok.Playtest;

/// <summary>
/// Whether drawing has grown slower, as a ratio within one run that holds on whatever cores there are and however busy
/// they are, so that it can run on every change where the bench cannot.
/// </summary>
internal sealed class DrawingCommand : ICommand
{
    /// <summary>
    /// Under a software driver the heaviest frame measured 3.1 to 3.7 times the fixed work held to 2, 4, 8 and 15 cores
    /// of a machine loaded far beyond them, and 6.4 to 6.7 times with 4 ms of busy work added to every frame's drawing.
    /// </summary>
    public const double DrawingOverFixedWork = 4.5;

    public string Name => "drawing";

    public string Usage =>
        "   measures the drawing thread's time on a core for the heaviest frame, over that of a fixed piece of work";

    public void Run(string[] arguments, Report report)
    {
        if (arguments.Length > 0)
            throw new UsageException("drawing takes no arguments.");

        HeaviestFight.MeasureDrawingOverFixedWork(report, DrawingOverFixedWork);
    }
}
