namespace Tarvok.Desktop;

/// <summary>
/// A driver compiles each way of drawing when it first meets it, which can take several frames' time. This shows it
/// the usual ways, one a frame, while the loading page is up, so that the first shot does not stutter.
/// </summary>
internal sealed class ShaderWarmUp(ScenePass scene)
{
    private static DrawState Model => new() { Kind = BatchKind.Meshes };

    private static DrawState Sphere => new() { Kind = BatchKind.Spheres, Faces = Faces.Both };

    private static DrawState Effect => Model with { Blending = Blending.Alpha, Faces = Faces.Both };

    private static Texture Picture => new(2, 2) { Mipmaps = true };

    private readonly Queue<DrawState> _remaining = new(
    [
        Model,
        Model with { Shading = Shading.Matte },
        Model with { Shading = Shading.Chequered },
        Model with { Shading = Shading.Unlit },
        Sphere,
        Sphere with { Texture = Picture },
        Sphere with { Shading = Shading.Unlit },
        Effect with { Shading = Shading.Glow },
        Effect with { Shading = Shading.Disc },
        Effect with { Shading = Shading.Unlit },
        Effect with { Shading = Shading.Unlit, Texture = Picture },
    ]);

    public bool IsDone => _remaining.Count == 0;

    public void Step(SceneSurface surface) => scene.Rehearse(_remaining.Dequeue(), surface);
}
