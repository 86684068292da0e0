using Silk.NET.OpenGL;

namespace Tarvok.Desktop;

/// <summary>
/// The texture behind an <see cref="Atlas"/>. Cells are uploaded as they appear, each with its own halvings.
/// </summary>
internal sealed class AtlasTexture
{
    private const TextureTarget Flat = TextureTarget.Texture2D;

    /// <summary>A software renderer holds all of a texture in memory, so it grows only as the atlas fills.</summary>
    private const int GrowthRows = 512;

    private readonly GL _gl;
    private readonly uint _handle;
    private (Atlas? Atlas, int Generation) _shown;
    private int _uploadedCells;
    private byte[] _scratch = [];

    public AtlasTexture(GL gl)
    {
        _gl = gl;
        gl.BindTexture(Flat, _handle = gl.GenTexture());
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
        if (Height == 0 || atlas.UsedHeight > Height)
            Grow(atlas.UsedHeight);
        while (_uploadedCells < atlas.Cells.Count)
            Upload(atlas.Cells[_uploadedCells++]);
    }

    private unsafe void Grow(int rows)
    {
        Height = Math.Min(Atlas.Size, (rows / GrowthRows + 1) * GrowthRows);
        _uploadedCells = 0;
        for (var level = 0; level < Atlas.Levels; level++)
        {
            _gl.TexImage2D(Flat, level, InternalFormat.Rgba8, (uint)Atlas.Size >> level, (uint)Height >> level, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, null);
        }
    }

    private void Upload(AtlasCell cell)
    {
        var pixels = WithMargin(cell);
        for (var level = 0; level < Atlas.Levels; level++)
        {
            int width = cell.Width >> level, height = cell.Height >> level;
            if (level > 0)
                Picture.Halve(pixels, 2 * width, 2 * height, pixels);
            _gl.TexSubImage2D<byte>(Flat, level, cell.X >> level, cell.Y >> level, (uint)width, (uint)height,
                PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        }
    }

    private Span<byte> WithMargin(AtlasCell cell)
    {
        var length = cell.Width * cell.Height * Picture.BytesPerPixel;
        if (_scratch.Length < length)
            _scratch = new byte[length];

        var framed = _scratch.AsSpan(0, length);
        framed.Clear();
        var stride = cell.Picture.Width * Picture.BytesPerPixel;
        for (var row = 0; row < cell.Picture.Height; row++)
        {
            var start = ((row + Atlas.Margin) * cell.Width + Atlas.Margin) * Picture.BytesPerPixel;
            cell.Picture.Pixels.Slice(row * stride, stride).CopyTo(framed[start..]);
        }

        return framed;
    }
}
