namespace Tarvok.Platform;

/// <summary>
/// A requested scene change. It happens at the start of the first frame in which it no longer defers activation.
/// </summary>
[NotCopied]
public sealed class SceneLoad
{
    internal SceneLoad(Scene scene) => Scene = scene;

    public Scene Scene { get; }

    public bool DefersActivation { get; set; }

    /// <summary>True once the scene is the active one. A load that was superseded is never done.</summary>
    public bool IsDone { get; internal set; }
}
