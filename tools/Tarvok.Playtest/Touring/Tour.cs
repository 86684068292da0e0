using Tarvok.Desktop;

namespace Tarvok.Playtest;

/// <summary>What a stop works with: it launches the game, drives it somewhere, and takes pictures.</summary>
internal sealed class Tour(FrameRenderer renderer, string folder, ReferencePictures references, Report report)
    : IDisposable
{
    private const int Width = GameWindow.DefaultWidth;
    private const int Height = GameWindow.DefaultHeight;

    private readonly DrawList _drawList = new();
    private GameDriver? _game;

    public Report Report => report;

    public int Pictures { get; private set; }

    private GameDriver Game => _game ?? throw new InvalidOperationException("The stop has not launched the game.");

    /// <summary>Starts a fresh install, ending the one before. The arguments are <see cref="GameDriver"/>'s.</summary>
    public GameDriver Launch(Action? install = null, Func<EngineOptions, EngineOptions>? configure = null)
    {
        Dispose();
        return _game = new GameDriver(
            install, options => (configure?.Invoke(options) ?? options) with { Graphics = renderer });
    }

    /// <summary>
    /// Writes the screen as it stands to NAME.png, as a window so many times the usual size shows it.
    /// </summary>
    public void Shoot(string name, int zoom = 1)
    {
        var picture = Photograph(zoom);
        Save(name, picture, ControlPlaces(picture.Width / (float)Screen.Width, Vector2.Zero, ""));
        foreach (var fault in Legibility.Faults(Game))
            report.Fail($"In {name}, {fault}.");
    }

    /// <summary>
    /// Writes one sheet of small pictures, running the game on between them, to show how something moves.
    /// </summary>
    /// <param name="advance">What happens between pictures; by default the game runs for the given seconds.</param>
    public void ShootSequence(string name, int pictures = 12, float secondsApart = 0.1f, Action? advance = null)
    {
        var sheet = new ContactSheet(pictures, Width, Height);
        List<(string, Rect)> places = [];
        advance ??= () => Game.Run(MathF.Max(secondsApart, Game.FrameSeconds));
        for (var i = 0; i < pictures; i++)
        {
            if (i > 0)
                advance();
            var cell = sheet.Place(i, Photograph());
            places.AddRange(ControlPlaces(cell.Width / Screen.Width, cell.Min, $" in picture {i + 1}"));
        }

        Save(name, sheet.Picture, places);
    }

    public void Dispose()
    {
        (var game, _game) = (_game, null);
        game?.Dispose();
    }

    private Texture Photograph(int zoom = 1) =>
        renderer.Photograph(_drawList.Collect((float)Width * zoom / Screen.Width), Width * zoom, Height * zoom);

    /// <summary>Where the named controls of this frame are in a picture that shows the screen at that scale.</summary>
    private List<(string, Rect)> ControlPlaces(float scale, Vector2 offset, string suffix) =>
        Game.ShownControlPlaces().ConvertAll(shown =>
            (shown.Control + suffix, new Rect(offset + shown.Place.Min * scale, shown.Place.Size * scale)));

    private void Save(string name, Texture picture, List<(string, Rect)> places)
    {
        var path = Path.Combine(folder, $"{name}.png");
        File.WriteAllBytes(path, picture.EncodePng());
        report.Figure(name, path);
        Pictures++;

        if (IsOneColour(picture))
            report.Fail($"{name} shows nothing.");
        if (references.Check(name, picture, places) is { } difference)
            report.Fail(difference);
    }

    private static bool IsOneColour(Texture picture) =>
        picture.Pixels[Texture.BytesPerPixel..].SequenceEqual(picture.Pixels[..^Texture.BytesPerPixel]);
}
