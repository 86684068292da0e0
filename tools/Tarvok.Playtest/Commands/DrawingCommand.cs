namespace Tarvok.Playtest;

/// <summary>
/// Whether drawing has grown slower, as a ratio within one run that holds on whatever cores there are and however busy
/// they are, so that it can run on every change where the bench cannot.
/// </summary>
internal sealed class DrawingCommand : ICommand
{
    /// <summary>
    /// Under a software driver the heaviest frame measured 2.5 to 2.8 times the fixed work on 2, 4 and 8 cores of a
    /// machine loaded far beyond its cores, and 4.6 to 5.2 times with 4 ms of work added to every frame's drawing.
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
