/*
 * Keeps a mipmapped texture on the graphics card in step with an atlas that gains cells over time.
 * CatchUpWith starts the cells again for another atlas or generation, reallocates every level when
 * the height changes, and then uploads the cells still missing. Each cell is framed by its margin
 * in a shared scratch buffer and halved there, level by level. The constructor allocates no
 * storage, so CatchUpWith has to come before drawing.
 */
using Silk.NET.OpenGL;

namespace Tarvok.Desktop;

/// <summary>
/// The texture behind an <see cref="Atlas"/>. Cells are uploaded as they appear, each with its own halvings.
/// </summary>
internal sealed class AtlasTexture
{
    private const TextureTarget Flat = TextureTarget.Texture2D;

    private readonly GL _gl;
    private readonly uint _handle;
    private (Atlas? Atlas, int Generation) _shown;
    /// <summary>
    /// Cells before this index are on the card, so a cell changed in place is not uploaded again
    /// until the generation changes.
    /// </summary>
    private int _uploadedCells;
    private byte[] _scratch = [];

    public AtlasTexture(GL gl)
    {
        _gl = gl;
        gl.BindTexture(Flat, _handle = gl.GenTexture());
        // Resize allocates just these levels. Without the limit the chain would count as
        // incomplete and could not be sampled properly.
        gl.TexParameter(Flat, TextureParameterName.TextureMaxLevel, Atlas.Levels - 1);
        gl.TexParameter(Flat, TextureParameterName.TextureMinFilter, (int)GLEnum.LinearMipmapNearest);
    }

    public int Height { get; private set; }

    public void Bind() => _gl.BindTexture(Flat, _handle);

    public void CatchUpWith(Atlas atlas)
    {
        if (_shown != (atlas, atlas.Generation))
            (_shown, _uploadedCells) = ((atlas, atlas.Generation), 0);

        Bind();
        // New storage has no contents, so Resize also sets the count back to zero and the loop
        // below uploads every cell again.
        if (Height != atlas.Height)
            Resize(atlas.Height);
        while (_uploadedCells < atlas.Cells.Count)
            Upload(atlas.Cells[_uploadedCells++]);
    }

    private unsafe void Resize(int height)
    {
        (Height, _uploadedCells) = (height, 0);
        for (var level = 0; level < Atlas.Levels; level++)
        {
            _gl.TexImage2D(Flat, level, InternalFormat.Rgba8, (uint)Atlas.Width >> level, (uint)Height >> level, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, null);
        }
    }

    /// <summary>A halved cell starts from its picture's kept half, which halves into the same texels.</summary>
    private void Upload(AtlasCell cell)
    {
        // With Halvings at 2, the kept half has one halving left: it starts at level -1, twice the
        // cell's size, and reaches the cell's size at level 0.
        var (picture, halvings) = cell.Halvings > 0 ? (cell.Picture.Half, cell.Halvings - 1) : (cell.Picture, 0);
        var (width, height) = (cell.Width << halvings, cell.Height << halvings);
        var pixels = WithMargin(picture, Atlas.Margin << halvings, width, height);
        for (var level = -halvings; level < Atlas.Levels; level++)
        {
            if (level >= 0)
            {
                _gl.TexSubImage2D<byte>(Flat, level, cell.X >> level, cell.Y >> level, (uint)width, (uint)height,
                    PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
            }

            if (level < Atlas.Levels - 1)
                Picture.Halve(pixels, width, height, pixels);
            (width, height) = (width / 2, height / 2);
        }
    }

    private Span<byte> WithMargin(Picture picture, int margin, int width, int height)
    {
        var length = width * height * Picture.BytesPerPixel;
        if (_scratch.Length < length)
            _scratch = new byte[length];

        var framed = _scratch.AsSpan(0, length);
        // The buffer still holds an earlier cell's pixels, which would otherwise show in the
        // margin.
        framed.Clear();
        using var rows = picture.ReadPixels();
        for (var row = margin; row < margin + picture.Height; row++)
        {
            var start = (row * width + margin) * Picture.BytesPerPixel;
            rows.ReadExactly(framed.Slice(start, picture.Width * Picture.BytesPerPixel));
        }

        return framed;
    }
}
