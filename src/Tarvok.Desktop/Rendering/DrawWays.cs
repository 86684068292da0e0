using Silk.NET.OpenGL;

namespace Tarvok.Desktop;

/// <summary>
/// The ways of drawing that the renderer has asked the driver for, read from the driver's own state at each draw, and
/// those of them that the warm-up showed it. A way first met after the warm-up is compiled in the middle of play, so
/// it is logged.
/// </summary>
internal sealed class DrawWays(GL gl)
{
    private static readonly (EnableCap Capability, DrawSwitches Switch)[] Capabilities =
    [
        (EnableCap.DepthTest, DrawSwitches.DepthTest),
        (EnableCap.Blend, DrawSwitches.Blend),
        (EnableCap.CullFace, DrawSwitches.Cull),
        (EnableCap.SampleAlphaToCoverage, DrawSwitches.AlphaToCoverage),
        (EnableCap.SampleAlphaToOne, DrawSwitches.AlphaToOne),
        (EnableCap.ScissorTest, DrawSwitches.Scissor),
    ];

    private readonly Dictionary<uint, (string Name, bool Samples)> _programs = [];
    private readonly HashSet<DrawWay> _drawn = [];
    private readonly HashSet<DrawWay> _warmed = [];
    private bool _isWarming;
    private uint _frame;

    public IReadOnlySet<DrawWay> Drawn => _drawn;

    public IReadOnlySet<DrawWay> Warmed => _warmed;

    /// <summary>Names a program, and tells whether it samples a texture.</summary>
    public void Add(uint program, string name, bool samplesTexture) => _programs[program] = (name, samplesTexture);

    /// <summary>What is drawn from here on is drawn into the frame's own framebuffer when that is bound.</summary>
    public void BeginFrame(uint framebuffer) => _frame = framebuffer;

    /// <summary>What is drawn until <see cref="EndWarmUp"/> is the warm-up's.</summary>
    public void BeginWarmUp(uint framebuffer)
    {
        BeginFrame(framebuffer);
        _isWarming = true;
    }

    public void EndWarmUp() => _isWarming = false;

    /// <summary>Reads the way the driver is about to draw in.</summary>
    public void Note()
    {
        var way = Current();
        if (_isWarming)
            _warmed.Add(way);
        if (_drawn.Add(way) && !_isWarming && _warmed.Count > 0 && !_warmed.Contains(way))
            Log.Info($"Drawn in a way that the warm-up did not show: {way}");
    }

    private DrawWay Current()
    {
        var (name, samplesTexture) = _programs.GetValueOrDefault((uint)gl.GetInteger(GetPName.CurrentProgram),
            ("an unknown program", false));
        var framebuffer = (uint)gl.GetInteger(GetPName.DrawFramebufferBinding);
        return new DrawWay(name, Target(framebuffer), gl.GetInteger(GetPName.Samples), Switches(),
            samplesTexture ? Sampling() : null);
    }

    /// <summary>A view's surface is the one with a depth buffer of its own.</summary>
    private DrawTarget Target(uint framebuffer)
    {
        if (framebuffer == _frame)
            return DrawTarget.Frame;

        gl.GetFramebufferAttachmentParameter(FramebufferTarget.DrawFramebuffer, FramebufferAttachment.DepthAttachment,
            FramebufferAttachmentParameterName.ObjectType, out int depth);
        return depth == (int)GLEnum.None ? DrawTarget.Picture : DrawTarget.Surface;
    }

    private DrawSwitches Switches()
    {
        var switches = DrawSwitches.None;
        foreach (var (capability, flag) in Capabilities)
        {
            if (gl.IsEnabled(capability))
                switches |= flag;
        }

        if (gl.GetBoolean(GetPName.DepthWritemask))
            switches |= DrawSwitches.DepthWrite;
        if (gl.GetInteger(GetPName.DepthFunc) == (int)GLEnum.Lequal)
            switches |= DrawSwitches.DepthOrEqual;
        if (gl.GetInteger(GetPName.FrontFace) == (int)GLEnum.Ccw)
            switches |= DrawSwitches.Anticlockwise;
        Span<bool> mask = stackalloc bool[4];
        gl.GetBoolean(GetPName.ColorWritemask, mask);
        if (mask[3])
            switches |= DrawSwitches.WritesAlpha;
        return switches;
    }

    private TextureSampling Sampling()
    {
        const TextureTarget Flat = TextureTarget.Texture2D;
        gl.GetTexParameter(Flat, GetTextureParameter.TextureMinFilter, out int shrink);
        gl.GetTexParameter(Flat, GetTextureParameter.TextureWrapS, out int wrap);
        gl.GetTexLevelParameter(Flat, 0, GetTextureParameter.TextureWidth, out int width);
        gl.GetTexLevelParameter(Flat, 0, GetTextureParameter.TextureHeight, out int height);
        return new TextureSampling(shrink == (int)GLEnum.LinearMipmapLinear, wrap == (int)GLEnum.Repeat,
            IsPowerOfTwo(width) && IsPowerOfTwo(height));
    }

    private static bool IsPowerOfTwo(int side) => side > 0 && (side & (side - 1)) == 0;
}
