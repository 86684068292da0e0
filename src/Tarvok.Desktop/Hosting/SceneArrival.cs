namespace Tarvok.Desktop;

/// <summary>
/// Whether a frame has built a new scene. Such a frame is long already, and the scene comes in behind a cover, so the
/// window keeps showing the last picture: the first draw of the scene, which sends its meshes and textures to the
/// graphics card, is left to the next frame.
/// </summary>
internal sealed class SceneArrival
{
    private bool _hasArrived;

    public SceneArrival() => SceneLoader.Loaded += _ => _hasArrived = true;

    /// <summary>True once after each load.</summary>
    public bool TakeWhetherArrived()
    {
        var hasArrived = _hasArrived;
        _hasArrived = false;
        return hasArrived;
    }
}
