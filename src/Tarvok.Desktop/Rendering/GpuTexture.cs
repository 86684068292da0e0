using System.Buffers;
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
        var levels = source.Mipmaps ? MipChain.Levels(source.Width, source.Height) : 1;
        for (var level = 0; level < levels; level++)
        {
            var (width, height) = MipChain.Size(source.Width, source.Height, level);
            gl.TexImage2D(Flat, level, InternalFormat.Rgba8, (uint)width, (uint)height, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, null);
        }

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
            UploadHalvings();
    }

    /// <summary>
    /// Halved here rather than by the driver, which without a graphics card draws each halving into the texture, and
    /// so must first finish everything else that the frame has drawn so far.
    /// </summary>
    private void UploadHalvings()
    {
        var (width, height) = (source.Width, source.Height);
        var (firstWidth, firstHeight) = MipChain.Size(width, height, 1);
        var halved = ArrayPool<byte>.Shared.Rent(firstWidth * firstHeight * Texture.BytesPerPixel);
        try
        {
            ReadOnlySpan<byte> larger = source.Pixels;
            for (var level = 1; level < MipChain.Levels(source.Width, source.Height); level++)
            {
                var (halfWidth, halfHeight) = MipChain.Size(source.Width, source.Height, level);
                var target = halved.AsSpan(0, halfWidth * halfHeight * Texture.BytesPerPixel);
                MipChain.Halve(larger, width, height, target);
                fixed (byte* pixels = target)
                {
                    gl.TexSubImage2D(Flat, level, 0, 0, (uint)halfWidth, (uint)halfHeight,
                        PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
                }

                larger = target;
                (width, height) = (halfWidth, halfHeight);
            }
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(halved);
        }
    }
}
