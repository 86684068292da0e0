namespace Tarvok.Platform;

/// <summary>
/// Gives each picture, when it is first drawn, a cell of the one texture that the interface is drawn from. Only the
/// places are kept here: the renderer fills the cells it has not seen yet.
/// </summary>
public sealed class Atlas
{
    public const int Size = 4096;

    /// <summary>The full-size texture and its halvings.</summary>
    public const int Levels = 4;

    /// <summary>The clear margin and alignment of a cell: a whole texel even at the smallest level.</summary>
    public const int Margin = 1 << (Levels - 1);

    /// <summary>A picture goes on an existing shelf only if it fills this much of the shelf's height.</summary>
    private const float LeastShelfUse = 0.7f;

    private readonly Dictionary<Picture, Rect> _regions = [];
    private readonly List<AtlasCell> _cells = [];
    private readonly List<Shelf> _shelves = [];

    public IReadOnlyList<AtlasCell> Cells => _cells;

    /// <summary>The rows from the top that hold cells. The texture need be no higher.</summary>
    public int UsedHeight => _shelves.Count == 0 ? 0 : _shelves[^1].Y + _shelves[^1].Height;

    /// <summary>Goes up whenever the atlas ran full and started afresh, which voids every earlier cell.</summary>
    public int Generation { get; private set; }

    /// <summary>Where a picture lies, as fractions of the texture. The region's Y is the picture's top row.</summary>
    public Rect RegionOf(Picture picture)
    {
        if (_regions.TryGetValue(picture, out var region))
            return region;

        var cell = Place(picture);
        _cells.Add(cell);
        const float texel = 1f / Size;
        return _regions[picture] = new Rect(
            (cell.X + Margin) * texel, (cell.Y + Margin) * texel, picture.Width * texel, picture.Height * texel);
    }

    private AtlasCell Place(Picture picture)
    {
        int width = CellLength(picture.Width), height = CellLength(picture.Height);
        if (width > Size || height > Size)
            throw new ArgumentException($"A picture of {picture.Width} x {picture.Height} is too large for a sprite.");

        var shelf = FindShelf(width, height) ?? OpenShelf(height);
        var cell = new AtlasCell(picture, shelf.Used, shelf.Y, width, height);
        shelf.Used += width;
        return cell;
    }

    private Shelf? FindShelf(int width, int height)
    {
        foreach (var shelf in _shelves)
        {
            if (shelf.Used + width <= Size && height <= shelf.Height && height >= shelf.Height * LeastShelfUse)
                return shelf;
        }

        return null;
    }

    private Shelf OpenShelf(int height)
    {
        var y = UsedHeight;
        if (y + height > Size)
        {
            StartAfresh();
            y = 0;
        }

        _shelves.Add(new Shelf(y, height));
        return _shelves[^1];
    }

    private void StartAfresh()
    {
        _regions.Clear();
        _cells.Clear();
        _shelves.Clear();
        Generation++;
    }

    private static int CellLength(int pixels) => (pixels + Margin - 1) / Margin * Margin + 2 * Margin;

    private sealed record Shelf(int Y, int Height)
    {
        public int Used { get; set; }
    }
}

/// <summary>The texels of the atlas that belong to a picture, its clear margin included.</summary>
public readonly record struct AtlasCell(Picture Picture, int X, int Y, int Width, int Height);
