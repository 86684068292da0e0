namespace Tarvok.Desktop;

/// <summary>
/// One way of drawing as a driver compiles it: the program, the state the driver is in when it is asked to draw, and
/// what it draws into. A software driver builds its code anew for each, the first time it meets it.
/// </summary>
/// <param name="Into">What the frame is drawn into, a view's surface, or a camera's picture.</param>
/// <param name="Samples">Of what it is drawn into; none for one sample to a pixel.</param>
/// <param name="Texture">How the texture on the first unit is sampled, if the program samples one.</param>
public readonly record struct DrawWay(
    string Program,
    DrawTarget Into,
    int Samples,
    DrawSwitches Switches,
    TextureSampling? Texture)
{
    public override string ToString() =>
        $"{Program} into {Into} ({Samples} samples), {Switches}{(Texture is { } texture ? $", sampling {texture}" : "")}";
}

public enum DrawTarget
{
    /// <summary>The framebuffer that the frame is shown in, or that its photograph is taken in.</summary>
    Frame,
    Surface,
    Picture,
}

[Flags]
public enum DrawSwitches
{
    None = 0,
    DepthTest = 1,
    DepthWrite = 2,
    DepthOrEqual = 4,
    Blend = 8,
    Cull = 16,
    Anticlockwise = 32,
    AlphaToCoverage = 64,
    AlphaToOne = 128,
    WritesAlpha = 256,
    Scissor = 512,
}

/// <summary>The sampler state that a driver bakes into a program's code.</summary>
public readonly record struct TextureSampling(bool IsMipmapped, bool Repeats, bool IsPowerOfTwo)
{
    public override string ToString() =>
        $"{(IsMipmapped ? "mipmapped" : "one level")}, {(Repeats ? "tiled" : "clamped")}, " +
        $"{(IsPowerOfTwo ? "power of two" : "any size")}";
}
