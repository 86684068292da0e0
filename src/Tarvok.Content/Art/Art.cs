using System.Collections.Frozen;

namespace Tarvok.Content;

/// <summary>Every SVG file under Art/, as a sprite named after its file. Adding a file is all it takes.</summary>
public static class Art
{
    private const string EmbeddedFolder = "Art/";
    private const string ResourceFolder = "Sprites/";

    private static readonly FrozenDictionary<string, Lazy<Drawing>> Drawings = typeof(Art).Assembly
        .GetManifestResourceNames()
        .Where(resource => resource.StartsWith(EmbeddedFolder, StringComparison.Ordinal))
        .ToFrozenDictionary(
            resource => Path.GetFileNameWithoutExtension(resource),
            resource => new Lazy<Drawing>(() => Drawing.Read(resource)));

    public static IEnumerable<string> Names => Drawings.Keys;

    public static Sprite Sprite(string name) => Resources.Declare(name, () =>
    {
        var drawing = Drawings.GetValueOrDefault(name)?.Value
            ?? throw new ArgumentException($"There is no {name}.svg under Art.", nameof(name));
        return new Sprite(name, drawing.Picture) { Border = drawing.Border, Ink = drawing.Ink };
    });

    /// <summary>The same picture for use on a material.</summary>
    public static Texture Texture(string name) =>
        Resources.Declare(name, () => Platform.Texture.FromPicture(Sprite(name).Picture));

    /// <summary>Gives every sprite its resource path, by which the item catalogue and sprite tags find it.</summary>
    public static void Register()
    {
        foreach (var name in Names)
            Resources.Register(ResourceFolder + name, () => Sprite(name));
        Resources.Register(ResourceFolder + Icons.CoinTagName, () => Icons.Coin);
    }

    /// <summary>
    /// Paints all glyphs and sprites on other threads, and halves the sprites, which a window of the usual size shows
    /// at half their size or less. One that is needed sooner is painted on the spot.
    /// </summary>
    public static Task PrepareInBackground() => Task.WhenAll(
        Task.Run(() => Font.Default.Prepare()),
        PrepareInBackground(Drawings.Values.Select(drawing => drawing.Value.Picture)),
        PrepareInBackground(GunDesign.All.Select(gun => gun.Portrait)));

    /// <summary>The halves come last, since the first screens wait for whole pictures.</summary>
    private static Task PrepareInBackground(IEnumerable<Picture> pictures) => Task.Run(() =>
    {
        var all = pictures.ToList();
        foreach (var picture in all)
            picture.Prepare();
        foreach (var picture in all)
            picture.Half.Prepare();
    });
}
