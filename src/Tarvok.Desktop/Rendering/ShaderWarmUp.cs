namespace Tarvok.Desktop;

/// <summary>
/// A driver compiles each way of drawing when it first meets it, which can take several frames' time. This shows it
/// every way that the game draws in, one a frame, while the loading page is up, so that the first shot does not
/// stutter. A way is the program and all the state that the driver is in, down to how its texture is sampled.
/// </summary>
internal sealed class ShaderWarmUp
{
    private static DrawState Model => new() { Kind = BatchKind.Meshes };

    private static DrawState Sphere => new() { Kind = BatchKind.Spheres, Faces = Faces.Both };

    private static DrawState Effect => Model with { Blending = Blending.Alpha, Faces = Faces.Both };

    /// <summary>A driver prepares other code for sides that are powers of two.</summary>
    private static Texture Picture => new(2, 2) { Mipmaps = true };

    private static Texture Skin => new(3, 3) { Mipmaps = true };

    private readonly Queue<(DrawState, DrawStage)> _remaining = new(
    [
        (Model, DrawStage.Level),
        (Model with { Shading = Shading.Matte }, DrawStage.Level),
        (Model with { Shading = Shading.Chequered }, DrawStage.Level),
        (Model with { Shading = Shading.Unlit }, DrawStage.Level),
        (Model with { Faces = Faces.Both }, DrawStage.Level),
        (Sphere, DrawStage.Level),
        (Sphere with { Texture = Skin }, DrawStage.Level),
        (Sphere with { Texture = Picture }, DrawStage.Level),
        (Effect with { Shading = Shading.Glow }, DrawStage.Level),
        (Effect with { Shading = Shading.Unlit }, DrawStage.Level),
        (Effect with { Shading = Shading.Unlit, Texture = Picture }, DrawStage.Level),
        (Effect with { Shading = Shading.Disc }, DrawStage.Level),
        (Effect with { Shading = Shading.Unlit, Texture = Picture, AlwaysOnTop = true }, DrawStage.Level),
        (Effect with { Shading = Shading.Disc, AlwaysOnTop = true }, DrawStage.Level),
        (Model with { Shading = Shading.Unlit }, DrawStage.CutOut),
        (Model, DrawStage.Target),
        (Sphere with { Shading = Shading.Unlit }, DrawStage.Target),
        (default, DrawStage.Sky),
        (Effect with { Shading = Shading.Unlit }, DrawStage.OverWindow),
        (default, DrawStage.Copied),
        (default, DrawStage.CopiedUnsmoothed),
        (default, DrawStage.Smoothed),
        (default, DrawStage.Interface),
    ]);

    public bool IsDone => _remaining.Count == 0;

    public (DrawState State, DrawStage Stage) Next() => _remaining.Dequeue();
}
