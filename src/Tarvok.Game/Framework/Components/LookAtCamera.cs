namespace Tarvok.Framework;

/// <summary>Keeps its object's forward axis pointing at the main camera.</summary>
public class LookAtCamera : Component
{
    private Camera? _mainCamera;

    protected override void OnFirstFrame() => _mainCamera = Camera.Main;

    protected override void OnFrame()
    {
        if (_mainCamera.OrNull() is { } camera)
            Transform.LookAt(camera.Transform.Position);
    }
}
