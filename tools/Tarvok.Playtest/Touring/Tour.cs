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
        Save(name, Photograph(zoom));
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
        advance ??= () => Game.Run(MathF.Max(secondsApart, Game.FrameSeconds));
        for (var i = 0; i < pictures; i++)
        {
            if (i > 0)
                advance();
            sheet.Place(i, Photograph());
        }

        Save(name, sheet.Picture);
    }

    public void Dispose()
    {
        (var game, _game) = (_game, null);
        game?.Dispose();
    }

    private Texture Photograph(int zoom = 1) =>
        renderer.Photograph(_drawList.Collect((float)Width * zoom / Screen.Width), Width * zoom, Height * zoom);

    private void Save(string name, Texture picture)
    {
        var path = Path.Combine(folder, $"{name}.png");
        File.WriteAllBytes(path, picture.EncodePng());
        report.Figure(name, path);
        Pictures++;

        if (IsOneColour(picture))
            report.Fail($"{name} shows nothing.");
        if (references.Check(name, picture) is { } difference)
            report.Fail(difference);
    }

    private static bool IsOneColour(Texture picture) =>
        picture.Pixels[Texture.BytesPerPixel..].SequenceEqual(picture.Pixels[..^Texture.BytesPerPixel]);
}
