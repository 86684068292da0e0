using Silk.NET.OpenGL;
using Texture = Tarvok.Platform.Texture;

namespace Tarvok.Desktop;

/// <summary>
/// Draws a frame's interface quads at the window's own resolution, layer by layer between the cameras.
/// </summary>
internal sealed class InterfacePass(GL gl, GpuCache<Texture, GpuTexture> textures, DrawWays ways)
{
    private readonly QuadBuffer _quads = new(gl);
    private readonly AtlasTexture _atlas = new(gl);
    private readonly ShaderProgram[] _programs =
        [.. Enum.GetValues<QuadSource>().Select(source => Compile(gl, ways, source))];

    /// <summary>Sampled as a camera's picture is: a side that is no power of two, one level and no tiling.</summary>
    private readonly GpuTexture _rehearsed = new(gl, new Texture(3, 3));

    /// <summary>The runs drawn since <see cref="Begin"/>, each of which is one call.</summary>
    public int DrawCalls { get; private set; }

    public void Begin(QuadBatch batch)
    {
        DrawCalls = 0;
        var atlasHeight = _atlas.Height;
        _atlas.CatchUpWith(batch.Atlas);
        if (_atlas.Height != atlasHeight)
        {
            var program = _programs[(int)QuadSource.Atlas];
            program.Use();
            gl.Uniform1(program.Uniform("uAtlasStretch"), (float)Atlas.Width / _atlas.Height);
        }

        _quads.Upload(batch.Vertices);
    }

    /// <summary>Draws what is not drawn yet and lies below a layer, into the bound framebuffer.</summary>
    public void DrawBelow(float layer, QuadBatch batch, Letterbox box)
    {
        _quads.Bind();
        gl.Enable(EnableCap.ScissorTest);
        foreach (ref readonly var run in batch.Runs[DrawCalls..])
        {
            if (run.Layer >= layer && float.IsFinite(layer))
                break;

            Draw(run, box);
            DrawCalls++;
        }

        gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>
    /// Draws nothing visible from a texture of its own, which makes the driver prepare its code for it: the first
    /// screen that showed a camera's picture, the shop, took 6 ms longer for it.
    /// </summary>
    public void Rehearse()
    {
        _quads.Upload([default, default, default, default]);
        _programs[(int)QuadSource.Texture].Use();
        _rehearsed.Bind();
        gl.Enable(EnableCap.ScissorTest);
        ways.Note();
        _quads.Draw(0, 1);
        gl.Disable(EnableCap.ScissorTest);
    }

    private static ShaderProgram Compile(GL gl, DrawWays ways, QuadSource source)
    {
        var program = new ShaderProgram(gl, ways, "interface.vert", "interface.frag", source.ToString());
        program.Use();
        gl.Uniform2(program.Uniform("uScreenSize"), Screen.Size);
        gl.Uniform1(program.Uniform("uFieldPerUv"), Atlas.Width / DistanceField.Range);
        return program;
    }

    private void Draw(in QuadRun run, Letterbox box)
    {
        _programs[(int)run.Source].Use();
        if (run.Texture is not null)
            textures[run.Texture].Bind();
        else if (run.Source == QuadSource.Atlas)
            _atlas.Bind();

        var scale = new Vector2(box.Width, box.Height) / Screen.Size;
        var min = Vector2.Round(run.Clip.Min * scale);
        var size = Vector2.Round(run.Clip.Max * scale) - min;
        gl.Scissor(box.Left + (int)min.X, box.Bottom + (int)min.Y, (uint)size.X, (uint)size.Y);
        ways.Note();
        _quads.Draw(run.First, run.Count);
    }
}
