using Silk.NET.OpenGL;
using Texture = Tarvok.Platform.Texture;

namespace Tarvok.Desktop;

/// <summary>The graphics card's copy of a texture, which can also be drawn into and read back.</summary>
internal sealed unsafe class GpuTexture(GL gl, Texture source) : IDisposable
{
    private const TextureTarget Flat = TextureTarget.Texture2D;

    private readonly uint _handle = gl.GenTexture();
    private (int Width, int Height) _size = (-1, -1);
    private uint _framebuffer;

    /// <summary>A framebuffer that draws into the texture. Asking for it may change what is bound.</summary>
    public uint Framebuffer
    {
        get
        {
            Bind();
            if (_framebuffer == 0)
            {
                gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer = gl.GenFramebuffer());
                AttachTo(FramebufferTarget.Framebuffer);
            }

            return _framebuffer;
        }
    }

    /// <summary>Binds it to the active unit, first uploading whatever has changed.</summary>
    public void Bind()
    {
        gl.BindTexture(Flat, _handle);
        var (firstRow, rowCount) = source.TakeChangedRows();
        if (_size != (source.Width, source.Height))
        {
            Allocate();
            (firstRow, rowCount) = (0, source.Height);
        }

        if (rowCount > 0 && source.Width > 0 && source is not RenderTarget)
            Upload(firstRow, rowCount);
    }

    /// <summary>Makes the texture the colour of the bound framebuffer. It must have been bound once before.</summary>
    public void AttachTo(FramebufferTarget target) =>
        gl.FramebufferTexture2D(target, FramebufferAttachment.ColorAttachment0, Flat, _handle, 0);

    public Texture ReadBack()
    {
        var copy = new Texture(source.Width, source.Height);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        fixed (byte* pixels = copy.Pixels)
            gl.ReadPixels(0, 0, (uint)copy.Width, (uint)copy.Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        return copy;
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(_framebuffer);
        gl.DeleteTexture(_handle);
    }

    private void Allocate()
    {
        _size = (source.Width, source.Height);
        gl.TexImage2D(Flat, 0, InternalFormat.Rgba8, (uint)source.Width, (uint)source.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, null);

        var wrap = (int)(source.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        var shrink = (int)(source.Mipmaps ? GLEnum.LinearMipmapLinear : GLEnum.Linear);
        gl.TexParameter(Flat, TextureParameterName.TextureMinFilter, shrink);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapT, wrap);
    }

    private void Upload(int firstRow, int rowCount)
    {
        fixed (PackedColor* pixels = source.Row(firstRow))
        {
            gl.TexSubImage2D(Flat, 0, 0, firstRow, (uint)source.Width, (uint)rowCount,
                PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        }

        if (source.Mipmaps)
            gl.GenerateMipmap(Flat);
    }
}
