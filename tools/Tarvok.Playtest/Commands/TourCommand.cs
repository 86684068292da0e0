using System.Text.Json;
using Tarvok.Content;
using Tarvok.Desktop;

namespace Tarvok.Playtest;

/// <summary>
/// Visits every <see cref="ITourStop"/>, or the named ones, and compares each picture with its stored reference, or
/// stores it as the reference with --renew. A stop that fails does not end the tour.
/// </summary>
internal sealed class TourCommand : ICommand
{
    private const string RenewOption = "--renew";

    public string Name => "tour";

    public string Usage => "DIR [STOP ...] [--renew]   photographs the game's screens into DIR, and compares them " +
        "with the stored references, or renews those";

    public void Run(string[] arguments, Report report)
    {
        var renews = arguments.Contains(RenewOption);
        if (arguments.Where(argument => argument != RenewOption).ToArray() is not [var folder, .. var names])
            throw new UsageException("Name the folder for the pictures.");

        var stops = FindStops();
        if (names.FirstOrDefault(name => !stops.ContainsKey(name)) is { } unknown)
            throw new UsageException($"There is no stop '{unknown}'. The stops: {string.Join(' ', stops.Keys)}");

        Directory.CreateDirectory(folder);
        var references = new ReferencePictures(ReferencePictures.StoredFolder, renews);

        using var window = GameWindow.OpenHidden();
        WarmUp(window.Renderer);
        var pictures = 0;
        foreach (var name in names.Length > 0 ? names : [.. stops.Keys])
            pictures += Visit(name, stops[name], new Tour(window.Renderer, folder, references, report));
        WaysOfDrawing.Check(window.Renderer, report);

        if (renews && names.Length == 0 && report.Failures == 0)
            references.DropUnchecked();

        report.Figure("pictures", pictures);
        report.Figure("failures", report.Failures);
    }

    /// <summary>Shows the driver the ways of drawing, as a launch's first frames in a window do.</summary>
    private static void WarmUp(FrameRenderer renderer)
    {
        using var launch = new GameDriver(GameContent.Start, options => options with { Graphics = renderer });
        var frame = new DrawList();
        while (!renderer.IsWarmedUp)
        {
            launch.Step();
            renderer.Draw(frame.Collect(), GameWindow.DefaultWidth, GameWindow.DefaultHeight);
        }
    }

    /// <summary>The class <c>ChestRoomStop</c> is the stop "chest-room".</summary>
    private static SortedList<string, Type> FindStops() => new(
        typeof(TourCommand).Assembly.GetTypes()
            .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(ITourStop)))
            .ToDictionary(type => JsonNamingPolicy.KebabCaseLower.ConvertName(
                type.Name.Replace("Stop", "", StringComparison.Ordinal))),
        StringComparer.Ordinal);

    private static int Visit(string name, Type stop, Tour tour)
    {
        try
        {
            using (tour)
                ((ITourStop)Activator.CreateInstance(stop)!).Visit(tour);
        }
        catch (Exception failure)
        {
            tour.Report.Fail($"{name}: {failure}");
        }

        return tour.Pictures;
    }
}
