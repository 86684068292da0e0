using Silk.NET.OpenGL;
using Texture = Tarvok.Platform.Texture;

namespace Tarvok.Desktop;

/// <summary>
/// Turns a draw list into pixels, in the window or off screen. All colours it blends are premultiplied.
/// </summary>
public sealed class FrameRenderer : IGraphicsDevice
{
    private const int Samples = 4;
    private const int FramesPerSweep = 600;
    private const uint WindowFramebuffer = 0;

    private static readonly Color Bars = new(0.137f, 0.125f, 0.29f);
    private static readonly string[] SoftwareDrivers = ["llvmpipe", "softpipe", "Software", "Basic Render"];

    private readonly GL _gl;
    private readonly GpuCache<Texture, GpuTexture> _textures;
    private readonly GpuCache<SurfaceFormat, SceneSurface> _surfaces;
    private readonly ScenePass _scene;
    private readonly InterfacePass _interface;
    private readonly ScreenTriangle _copy;
    private readonly ScreenTriangle _smoothCopy;
    private readonly ShaderWarmUp _warmUp = new();
    private readonly DrawWays _ways;
    private readonly RenderTarget _rehearsedPicture = new(9, 9);
    private readonly bool _isSoftware;
    private (int Width, int Height) _lastSize;
    private int _frames;

    internal FrameRenderer(GL gl)
    {
        _gl = gl;
        _textures = new(texture => new GpuTexture(gl, texture), texture => texture is RenderTarget { Exists: true });
        _surfaces = new(format => new SceneSurface(gl, format));
        DriverName = gl.GetStringS(StringName.Renderer);
        _isSoftware = SoftwareDrivers.Any(DriverName.Contains);
        _ways = new DrawWays(gl);
        _scene = new ScenePass(gl, _textures, _ways, _isSoftware);
        _interface = new InterfacePass(gl, _textures, _ways);
        _copy = new ScreenTriangle(gl, _ways, "copy.frag");
        _smoothCopy = new ScreenTriangle(gl, _ways, "edges.frag");
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    public string DriverName { get; }

    /// <summary>In the last frame.</summary>
    public int DrawCalls => _scene.DrawCalls + _interface.DrawCalls;

    /// <summary>Whether the driver has been shown every way of drawing that the game uses, as the first frames do.</summary>
    public bool IsWarmedUp => _warmUp.IsDone;

    /// <summary>Every way of drawing that the driver has been asked for since the renderer was made.</summary>
    public IReadOnlySet<DrawWay> WaysDrawn => _ways.Drawn;

    /// <summary>The ways that the warm-up has shown the driver so far.</summary>
    public IReadOnlySet<DrawWay> WaysWarmedUp => _ways.Warmed;

    /// <summary>Draws a frame into a window of the given size in pixels.</summary>
    public void Draw(DrawList list, int width, int height)
    {
        // The frames behind the loading page prepare the driver for what they draw too.
        var isWarming = !_warmUp.IsDone;
        if (isWarming)
        {
            _ways.BeginWarmUp(WindowFramebuffer);
            WarmUp(list, Letterbox.Fit(width, height));
        }

        Draw(list, WindowFramebuffer, width, height);
        if (isWarming)
            _ways.EndWarmUp();
    }

    /// <summary>Draws a frame into a texture, as a window of that size would show it.</summary>
    public void Draw(DrawList list, RenderTarget target) =>
        Draw(list, _textures[target].Framebuffer, target.Width, target.Height);

    /// <summary>Waits until everything asked for has been drawn.</summary>
    public void Finish() => _gl.Finish();

    public void DrawTargets(DrawList list)
    {
        foreach (var view in list.Views)
        {
            if (view.Camera.Target is not { Width: > 0, Height: > 0, Exists: true } target)
                continue;

            var surface = TargetSurface(list, target.Width, target.Height);
            _scene.Draw(view, surface);
            if (surface.Format.IsFiltered)
                SmoothInto(_textures[target].Framebuffer, surface);
            else
                surface.ResolveInto(_textures[target]);
        }
    }

    public Texture ReadBack(RenderTarget target) => _textures[target].ReadBack();

    public Texture Photograph(DrawList list, int width, int height)
    {
        using var film = new GpuTexture(_gl, new RenderTarget(width, height));
        Draw(list, film.Framebuffer, width, height);
        return film.ReadBack();
    }

    private static bool NeedsDepth(CameraView view)
    {
        foreach (var batch in view.Batches)
        {
            if (batch.State.Blending == Blending.Opaque)
                return true;
        }

        return false;
    }

    private void WarmUp(DrawList list, Letterbox box)
    {
        // Not a power of two, as the surfaces and pictures that are sampled are not.
        const int AnySize = 9;
        var (state, stage) = _warmUp.Next();
        switch (stage)
        {
            case DrawStage.Copied:
                CopyOnto(WindowFramebuffer, ScreenSurface(WindowFramebuffer, box), box);
                return;
            case DrawStage.CopiedUnsmoothed:
                CopyOnto(WindowFramebuffer, Surface(AnySize, AnySize, isSmoothed: false), box);
                return;
            case DrawStage.Smoothed:
                SmoothInto(_textures[_rehearsedPicture].Framebuffer, TargetSurface(list, AnySize, AnySize));
                return;
            case DrawStage.Sky:
                ScreenSurface(WindowFramebuffer, box).Bind();
                _scene.RehearseSky();
                return;
        }

        if (stage == DrawStage.Interface)
        {
            Bind(WindowFramebuffer, box);
            _interface.Rehearse();
            return;
        }

        if (stage == DrawStage.OverWindow)
            Bind(WindowFramebuffer, box);
        else if (stage == DrawStage.Target)
            TargetSurface(list, AnySize, AnySize).Bind();
        else
            ScreenSurface(WindowFramebuffer, box).Bind();
        _scene.Rehearse(state, hasDepth: stage != DrawStage.OverWindow, writesAlpha: stage != DrawStage.Level);
    }

    private void Draw(DrawList list, uint framebuffer, int width, int height)
    {
        _ways.BeginFrame(framebuffer);
        FreeUnused(width, height);
        _scene.DrawCalls = 0;
        DrawTargets(list);

        var box = Letterbox.Fit(width, height);
        Bind(framebuffer, box);
        _gl.ClearColor(Bars.R, Bars.G, Bars.B, 1);
        _gl.Clear(ClearBufferMask.ColorBufferBit);

        _interface.Begin(list.Interface);
        foreach (var view in list.Views)
        {
            if (view.Camera.Target is not null || view.Camera.Order <= list.Interface.HiddenUpTo)
                continue;

            _interface.DrawBelow(view.Camera.Order, list.Interface, box);
            DrawOnScreen(view, framebuffer, box);
        }

        _interface.DrawBelow(float.PositiveInfinity, list.Interface, box);
    }

    private void DrawOnScreen(CameraView view, uint framebuffer, Letterbox box)
    {
        var covers = view.Camera.Clear != CameraClear.Nothing;
        if (!covers && !NeedsDepth(view))
        {
            _scene.DrawOver(view, box.Height);
            return;
        }

        var surface = ScreenSurface(framebuffer, box);
        _scene.Draw(view, surface);
        if (covers && surface.TryResolveInto(framebuffer, box))
        {
            Bind(framebuffer, box);
            return;
        }

        CopyOnto(framebuffer, surface, box);
        _scene.DrawCalls++;
    }

    /// <summary>Lays a view that leaves some of the window uncovered over what the window holds.</summary>
    private void CopyOnto(uint framebuffer, SceneSurface surface, Letterbox box)
    {
        surface.ResolveInto(surface.Resolved);
        Bind(framebuffer, box);
        surface.Resolved.Bind();
        (surface.Format.IsFiltered ? _smoothCopy : _copy).Draw();
    }

    /// <summary>Replaces what a texture holds with the surface's picture, its edges smoothed.</summary>
    private void SmoothInto(uint framebuffer, SceneSurface surface)
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        _gl.Viewport(0, 0, (uint)surface.Format.Width, (uint)surface.Format.Height);
        _gl.Disable(EnableCap.Blend);
        surface.Resolved.Bind();
        _smoothCopy.Draw();
        _gl.Enable(EnableCap.Blend);
    }

    /// <summary>
    /// Without a graphics card every pixel costs time, so a larger window shows the same 3D view stretched.
    /// </summary>
    private SceneSurface ScreenSurface(uint framebuffer, Letterbox box)
    {
        var cap = Quality.Current.ResolutionCap;
        var (width, height) = (Math.Min(box.Width, cap.Width), Math.Min(box.Height, cap.Height));
        return _isSoftware && framebuffer == WindowFramebuffer
            ? Surface(Math.Min(width, GameWindow.DefaultWidth), Math.Min(height, GameWindow.DefaultHeight))
            : Surface(width, height);
    }

    /// <summary>Shown at half its size, a picture already has four samples to a pixel.</summary>
    private SceneSurface TargetSurface(DrawList list, int width, int height) =>
        Surface(width, height, isSmoothed: list.Zoom > 0.5f);

    /// <summary>
    /// A software driver takes about as long again to draw with four samples as with one, so there the edges are
    /// smoothed afterwards instead, for the price of one pass over the picture.
    /// </summary>
    private SceneSurface Surface(int width, int height, bool isSmoothed = true)
    {
        isSmoothed &= Quality.Current.AntiAliasing;
        var isFiltered = isSmoothed && _isSoftware;
        return _surfaces[new SurfaceFormat(width, height, isSmoothed && !isFiltered ? Samples : 0, isFiltered)];
    }

    private void Bind(uint framebuffer, Letterbox box)
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        _gl.Viewport(box.Left, box.Bottom, (uint)box.Width, (uint)box.Height);
    }

    /// <summary>
    /// Dragging the window's edge makes a new surface every frame, so those cannot wait for the sweep.
    /// </summary>
    private void FreeUnused(int width, int height)
    {
        var isSweepDue = ++_frames % FramesPerSweep == 0;
        if (isSweepDue || _lastSize != (width, height))
            _surfaces.Sweep();
        _lastSize = (width, height);

        if (isSweepDue)
        {
            _textures.Sweep();
            _scene.Sweep();
        }
    }
}
