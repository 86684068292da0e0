using Silk.NET.OpenGL;

namespace Tarvok.Desktop;

/// <summary>The size and sampling at which a 3D view is drawn, and whether its edges are smoothed afterwards.</summary>
internal readonly record struct SurfaceFormat(int Width, int Height, int Samples, bool IsFiltered = false);

/// <summary>
/// Off-screen colour and depth for a 3D view, and the plain picture that its samples are resolved into. With one
/// sample to a pixel, the plain picture is what is drawn into.
/// </summary>
internal sealed class SceneSurface : IDisposable
{
    private readonly GL _gl;
    private readonly uint _framebuffer;
    private readonly uint _color;
    private readonly uint _depth;
    private bool _wasRefused;

    public SceneSurface(GL gl, SurfaceFormat format)
    {
        (_gl, Format) = (gl, format);
        Resolved = new GpuTexture(gl, new RenderTarget(format.Width, format.Height));
        Resolved.Bind();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer = gl.GenFramebuffer());
        if (IsMultisampled)
            _color = Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8);
        else
            Resolved.AttachTo(FramebufferTarget.Framebuffer);
        _depth = Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24);
    }

    public SurfaceFormat Format { get; }

    public GpuTexture Resolved { get; }

    private bool IsMultisampled => Format.Samples > 0;

    public void Bind()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        _gl.Viewport(0, 0, (uint)Format.Width, (uint)Format.Height);
    }

    /// <summary>Averages the samples into a texture of the same size.</summary>
    public void ResolveInto(GpuTexture texture)
    {
        if (texture != Resolved || IsMultisampled)
            Resolve(texture.Framebuffer, 0, 0);
    }

    /// <summary>
    /// Saves a copy of the picture, but cannot scale it, and a driver may refuse the window's format.
    /// </summary>
    public bool TryResolveInto(uint framebuffer, Letterbox area)
    {
        if (_wasRefused || Format.IsFiltered || (area.Width, area.Height) != (Format.Width, Format.Height))
            return false;

        Resolve(framebuffer, area.Left, area.Bottom);
        _wasRefused = _gl.GetError() != GLEnum.NoError;
        return !_wasRefused;
    }

    public void Dispose()
    {
        Resolved.Dispose();
        _gl.DeleteFramebuffer(_framebuffer);
        if (IsMultisampled)
            _gl.DeleteRenderbuffer(_color);
        _gl.DeleteRenderbuffer(_depth);
    }

    private void Resolve(uint framebuffer, int left, int bottom)
    {
        var (width, height, _, _) = Format;
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _framebuffer);
        _gl.BlitFramebuffer(0, 0, width, height, left, bottom, left + width, bottom + height,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    private uint Attach(FramebufferAttachment attachment, InternalFormat storage)
    {
        const RenderbufferTarget Target = RenderbufferTarget.Renderbuffer;
        var buffer = _gl.GenRenderbuffer();
        _gl.BindRenderbuffer(Target, buffer);
        _gl.RenderbufferStorageMultisample(
            Target, (uint)Format.Samples, storage, (uint)Format.Width, (uint)Format.Height);
        _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, Target, buffer);
        return buffer;
    }
}
