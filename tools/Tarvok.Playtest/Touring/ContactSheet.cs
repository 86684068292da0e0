/*
 * Halves pictures and sets them in the cells of one black texture, which the constructor sizes for
 * the whole count and Place fills by index, in whatever order it is called.
 */
namespace Tarvok.Playtest;

/// <summary>Pictures at half size in a grid, to be read left to right and top to bottom.</summary>
internal sealed class ContactSheet
{
    private const int MostColumns = 6;
    private const int Gap = 6;

    private readonly int _columns;
    private readonly int _cellWidth;
    private readonly int _cellHeight;

    public ContactSheet(int count, int pictureWidth, int pictureHeight)
    {
        (_columns, _cellWidth, _cellHeight) = (Math.Min(count, MostColumns), pictureWidth / 2, pictureHeight / 2);
        // Rounds up, so 8 pictures in 6 columns take (8 + 5) / 6 = 2 rows. The count must be at
        // least 1, as it also sets the divisor.
        var rows = (count + _columns - 1) / _columns;
        Picture = Texture.Filled(_columns * (_cellWidth + Gap) + Gap, rows * (_cellHeight + Gap) + Gap, Color.Black);
    }

    public Texture Picture { get; }

    /// <returns>Where the picture went on the sheet.</returns>
    public Rect Place(int index, Texture picture)
    {
        var left = Gap + index % _columns * (_cellWidth + Gap);
        // Pixel rows count upwards, so the first row of cells lies one gap under the top edge and
        // the last one gap above the bottom.
        var bottom = Picture.Height - (index / _columns + 1) * (_cellHeight + Gap);
        for (var y = 0; y < _cellHeight; y++)
        {
            for (var x = 0; x < _cellWidth; x++)
                Picture.SetPixel(left + x, bottom + y, MeanOfFour(picture, 2 * x, 2 * y));
        }

        return new Rect(left, bottom, _cellWidth, _cellHeight);
    }

    private static Color MeanOfFour(Texture picture, int x, int y) => Color.From(
        (picture.GetPixel(x, y).Vector + picture.GetPixel(x + 1, y).Vector
            + picture.GetPixel(x, y + 1).Vector + picture.GetPixel(x + 1, y + 1).Vector) / 4);
}
