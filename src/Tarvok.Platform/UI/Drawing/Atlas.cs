namespace Tarvok.Platform;

/// <summary>
/// Gives each picture, when it is first drawn, a cell of the one texture that the interface is drawn from. Only the
/// places are kept here: the renderer fills the cells it has not seen yet.
/// </summary>
public sealed class Atlas
{
    public const int Width = 2048;

    /// <summary>The full-size texture and its halvings.</summary>
    public const int Levels = 4;

    /// <summary>The clear margin and alignment of a cell: a whole texel even at the smallest level.</summary>
    public const int Margin = 1 << (Levels - 1);

    /// <summary>While there is room for more shelves, a picture must fill this much of its shelf's height.</summary>
    private const float LeastShelfUse = 0.7f;

    /// <summary>
    /// Enough for the busiest screen, the shop, in a window of the usual size, with the spare rows that it leaves: a
    /// texture that grows is made anew, which costs a software renderer a frame of its own.
    /// </summary>
    private const int FirstHeight = 1792;

    /// <summary>The rows that must be free after a fresh start, or the next would follow too soon.</summary>
    private const int SpareRows = 256;

    private readonly Dictionary<(Picture, int Halvings), Rect> _regions = [];
    private readonly List<AtlasCell> _cells = [];
    private readonly List<Shelf> _shelves = [];

    public IReadOnlyList<AtlasCell> Cells => _cells;

    public int Height { get; private set; } = FirstHeight;

    /// <summary>Some cells lie below <see cref="Height"/>, and cannot be drawn before a <see cref="Repack"/>.</summary>
    public bool IsOverfull => UsedHeight > Height;

    /// <summary>Goes up at every <see cref="Repack"/>, which voids all earlier cells.</summary>
    public int Generation { get; private set; }

    private int UsedHeight => _shelves.Count == 0 ? 0 : _shelves[^1].Y + _shelves[^1].Height;

    /// <summary>
    /// Forgets every picture, has the batch place again those that it shows, and grows only if they alone fill it.
    /// A software renderer holds all of a texture in memory, so room for every picture at once would be dear.
    /// </summary>
    public void Repack(QuadBatch batch, Action<QuadBatch> refill)
    {
        _regions.Clear();
        _cells.Clear();
        _shelves.Clear();
        Generation++;
        refill(batch);
        Height = Math.Max(Height, UsedHeight + SpareRows);
    }

    /// <summary>Where a picture lies, in units of the atlas's width. The region's Y is the picture's top row.</summary>
    /// <param name="halvings">How often the picture may be halved, because it is shown so much smaller.</param>
    public Rect RegionOf(Picture picture, int halvings = 0)
    {
        for (var fewer = halvings; fewer >= 0; fewer--)
        {
            if (_regions.TryGetValue((picture, fewer), out var region))
                return region;
        }

        var cell = Place(picture, halvings);
        _cells.Add(cell);
        var corner = new Vector2(cell.X + Margin, cell.Y + Margin);
        var size = new Vector2(picture.Width, picture.Height) / (1 << halvings);
        return _regions[(picture, halvings)] = new Rect(corner / Width, size / Width);
    }

    private AtlasCell Place(Picture picture, int halvings)
    {
        int width = CellLength(picture.Width, halvings), height = CellLength(picture.Height, halvings);
        if (width > Width || height > Width)
            throw new ArgumentException($"A picture of {picture.Width} x {picture.Height} is too large for a sprite.");

        var shelf = FindShelf(width, height, UsedHeight + height <= Height ? LeastShelfUse : 0) ?? OpenShelf(height);
        var cell = new AtlasCell(picture, halvings, shelf.Used, shelf.Y, width, height);
        shelf.Used += width;
        return cell;
    }

    private Shelf? FindShelf(int width, int height, float leastUse)
    {
        foreach (var shelf in _shelves)
        {
            if (shelf.Used + width <= Width && height <= shelf.Height && height >= shelf.Height * leastUse)
                return shelf;
        }

        return null;
    }

    private Shelf OpenShelf(int height)
    {
        _shelves.Add(new Shelf(UsedHeight, height));
        return _shelves[^1];
    }

    private static int CellLength(int pixels, int halvings) =>
        (int)MathF.Ceiling((float)pixels / (Margin << halvings)) * Margin + 2 * Margin;

    private sealed record Shelf(int Y, int Height)
    {
        public int Used { get; set; }
    }
}

/// <summary>The texels of the atlas that belong to a picture, its clear margin included.</summary>
public readonly record struct AtlasCell(Picture Picture, int Halvings, int X, int Y, int Width, int Height);
