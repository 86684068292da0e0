using Silk.NET.OpenGL;
using Texture = Tarvok.Platform.Texture;

namespace Tarvok.Desktop;

/// <summary>Draws one camera's sky and batches into the bound framebuffer.</summary>
internal sealed class ScenePass
{
    private readonly GL _gl;
    private readonly GpuCache<Texture, GpuTexture> _textures;
    private readonly GpuCache<Mesh, GpuMesh> _meshes;
    private readonly SceneShaders _shaders;
    private readonly ScreenTriangle _sky;
    private readonly GpuMesh _ribbons;
    private readonly SphereStream _spheres;
    private readonly IssueHandOver _handOver;
    private readonly DrawWays _ways;
    private readonly Mesh _sphereQuad = Shape.Quad();
    private readonly uint _instances;
    private readonly uint _uniforms;

    public ScenePass(GL gl, GpuCache<Texture, GpuTexture> textures, DrawWays ways, bool isSoftware)
    {
        (_gl, _textures, _ways, _instances, _uniforms) = (gl, textures, ways, gl.GenBuffer(), gl.GenBuffer());
        _meshes = new GpuCache<Mesh, GpuMesh>(_ => new GpuMesh(gl, _instances));
        _ribbons = new GpuMesh(gl, _instances);
        _handOver = new IssueHandOver(gl, isSoftware);
        _spheres = new SphereStream(gl, _handOver);
        _shaders = new SceneShaders(gl, ways);
        _sky = new ScreenTriangle(gl, ways, "sky.frag");
    }

    public int DrawCalls { get; set; }

    /// <summary>Clears the surface as the camera asks, and draws the whole view into it.</summary>
    public void Draw(CameraView view, SceneSurface surface)
    {
        var camera = view.Camera;
        var hasSky = camera is { Clear: CameraClear.Sky, Sky: not null };
        surface.Bind();
        _handOver.Begin();
        SetUniforms(new ViewUniforms(view, surface.Format.Height, surface.Format.Samples > 0));
        var background = camera.Clear == CameraClear.Nothing ? Color.Clear : camera.BackgroundColor;

        // Under a sky every pixel ends up opaque, and the clear gives that alpha to those that solid things cover.
        Clear(hasSky ? background with { A = 1 } : background);
        var writesAlpha = !hasSky && background.A < 1;

        var batches = view.Batches;
        var solid = hasSky ? SolidCount(batches) : 0;
        DrawBatches(batches[..solid], camera, hasDepth: true, writesAlpha);
        if (hasSky)
            DrawSky();
        DrawBatches(batches[solid..], camera, hasDepth: true, writesAlpha);
    }

    /// <summary>Draws a view of see-through things alone, over what the bound framebuffer holds.</summary>
    public void DrawOver(CameraView view, int pixelHeight)
    {
        SetUniforms(new ViewUniforms(view, pixelHeight, isMultisampled: true));
        DrawBatches(view.Batches, view.Camera, hasDepth: false, writesAlpha: true);
    }

    /// <summary>Draws nothing visible in the given way, which makes the driver prepare its code for it.</summary>
    public void Rehearse(in DrawState state, bool hasDepth, bool writesAlpha)
    {
        SetUniforms(default);
        SetInstances([default]);
        WriteAlpha(writesAlpha);
        Apply(state, hasDepth);
        _ways.Note();
        if (state.Kind == BatchKind.Spheres)
            _spheres.Draw([default]);
        else
            _meshes[_sphereQuad].Draw(_sphereQuad, subMesh: 0, instanceCount: 1);
        RestoreDefaults();
    }

    /// <summary>Draws the sky over the bound surface, which the next view drawn into it clears.</summary>
    public void RehearseSky()
    {
        SetUniforms(default);
        DrawSky();
    }

    public void Sweep() => _meshes.Sweep();

    private void Clear(Color color)
    {
        _gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        _gl.Clear(ClearBufferMask.DepthBufferBit | ClearBufferMask.ColorBufferBit);
    }

    /// <summary>The opaque batches that are drawn with the depth test, which come first.</summary>
    private static int SolidCount(ReadOnlySpan<DrawBatch> batches)
    {
        var count = 0;
        while (count < batches.Length && batches[count].State is { Blending: Blending.Opaque, AlwaysOnTop: false })
            count++;
        return count;
    }

    /// <summary>
    /// Drawn at the far plane after the solid things, the sky is shaded only where nothing hides it.
    /// </summary>
    private void DrawSky()
    {
        _gl.Disable(EnableCap.Blend);
        _gl.Enable(EnableCap.DepthTest);
        _gl.DepthFunc(DepthFunction.Lequal);
        _gl.DepthMask(false);
        _sky.Draw();
        _gl.DepthFunc(DepthFunction.Less);
        RestoreDefaults();
        DrawCalls++;
    }

    private void DrawBatches(ReadOnlySpan<DrawBatch> batches, Camera camera, bool hasDepth, bool writesAlpha)
    {
        WriteAlpha(writesAlpha);
        foreach (var batch in batches)
        {
            var state = batch.State;
            Apply(state, hasDepth);
            _ways.Note();
            DrawCalls++;
            if (state.Kind == BatchKind.Spheres)
            {
                _spheres.Draw(batch.Instances);
                continue;
            }

            SetInstances(batch.Instances);
            if (state.Kind == BatchKind.Ribbons)
                _ribbons.Draw(batch.Ribbons);
            else if (batch.Instances.Length == 1)
                _meshes[state.Mesh!].DrawSeen(state.Mesh!, state.SubMesh, batch.Instances[0].ToWorld, camera);
            else
                _meshes[state.Mesh!].Draw(state.Mesh!, state.SubMesh, batch.Instances.Length);
            _handOver.Offer();
        }

        RestoreDefaults();
    }

    private void Apply(in DrawState state, bool hasDepth)
    {
        var isOpaque = state.Blending == Blending.Opaque;
        _shaders.For(state).Use();
        if (state.Texture is { } texture)
            _textures[texture].Bind();

        Switch(EnableCap.DepthTest, hasDepth && !state.AlwaysOnTop);
        Switch(EnableCap.Blend, !isOpaque);
        Switch(EnableCap.CullFace, state.Faces != Faces.Both);
        _gl.DepthMask(isOpaque);
        _gl.FrontFace(state.Faces == Faces.Anticlockwise ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        SoftenEdges(isOpaque && state.Kind == BatchKind.Spheres);
    }

    /// <summary>
    /// A sphere's outline is cut by its shader, which hands over the share of the pixel covered as alpha.
    /// </summary>
    private void SoftenEdges(bool isOn)
    {
        Switch(EnableCap.SampleAlphaToCoverage, isOn);
        Switch(EnableCap.SampleAlphaToOne, isOn);
    }

    /// <summary>
    /// Some drivers ignore alpha-to-one, so sphere outlines would leave holes in a solid picture's alpha.
    /// </summary>
    private void WriteAlpha(bool isOn) => _gl.ColorMask(true, true, true, isOn);

    /// <summary>Between passes, blending is on and every test is off.</summary>
    private void RestoreDefaults()
    {
        _gl.Enable(EnableCap.Blend);
        _gl.Disable(EnableCap.DepthTest);
        _gl.Disable(EnableCap.CullFace);
        _gl.DepthMask(true);
        SoftenEdges(false);
        WriteAlpha(true);
    }

    private void Switch(EnableCap capability, bool isOn)
    {
        if (isOn)
            _gl.Enable(capability);
        else
            _gl.Disable(capability);
    }

    private void SetInstances(ReadOnlySpan<DrawInstance> instances)
    {
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _instances);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, instances, BufferUsageARB.StreamDraw);
    }

    private void SetUniforms(in ViewUniforms uniforms)
    {
        _gl.BindBufferBase(BufferTargetARB.UniformBuffer, ViewUniforms.BindingPoint, _uniforms);
        _gl.BufferData(
            BufferTargetARB.UniformBuffer, new ReadOnlySpan<ViewUniforms>(in uniforms), BufferUsageARB.StreamDraw);
    }
}
