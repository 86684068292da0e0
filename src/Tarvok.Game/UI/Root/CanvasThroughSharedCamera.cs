namespace Tarvok.UI;

/// <summary>
/// Lets a canvas from an earlier scene take its place among the menus' canvases: whenever it is shown, it is drawn
/// through their camera. Until that camera exists it stays an overlay.
/// </summary>
public sealed class CanvasThroughSharedCamera : Component
{
    [Wired] public GlobalSceneObject sharedCamera = null!;

    protected override void OnEnabled()
    {
        var canvas = Get<Canvas>();
        canvas.Camera = sharedCamera.value.OrNull()?.Find<Camera>();
        canvas.Mode = canvas.Camera is null ? CanvasMode.Overlay : CanvasMode.Camera;
    }
}
