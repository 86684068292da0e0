/// <summary>Hangs its object on the main camera, as far ahead as it stood from its parent, and high above.</summary>
public sealed class CameraFog : Component
{
    private const float Height = 50;

    protected override void OnFirstFrame()
    {
        if (Camera.Main?.Transform is not { } camera)
            return;

        var distance = Transform.LocalPosition.Length();
        Transform.SetParent(camera);
        Transform.Position = camera.Position + camera.Forward * distance;
        Transform.LocalRotation = Quaternion.Identity;
        Transform.LocalPosition = Transform.LocalPosition.WithY(Height);
    }
}
