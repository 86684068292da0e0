namespace Tarvok.Framework;

/// <summary>A viewer's camera: the wheel zooms, and a drag turns the podium, faster the farther it goes.</summary>
public class CameraController : Component
{
    [Wired] public Transform target = null!;
    [Wired] public Transform podium = null!;
    public float panSpeed;
    public float zoomSpeed;

    /// <summary>The narrowest and the widest field of view.</summary>
    public Vector2 ZoomDistanceMinMax;

    /// <summary>How far, in pixels, the pointer must leave the pressed point to turn the podium.</summary>
    public float threshold = 0.2f;
    public bool canControl;

    private Vector2 _pressedAt;

    protected override void OnFrame()
    {
        FollowPointer();
        Zoom();
        if (canControl)
            TurnPodium(Touch.Position - _pressedAt);
    }

    private void FollowPointer()
    {
        if (Touch.WasPressed)
        {
            _pressedAt = Touch.Position;
            canControl = true;
        }

        if (Touch.WasReleased || Touch.IsOverInterface)
            canControl = false;
    }

    private void Zoom()
    {
        var camera = Get<Camera>();
        var wanted = camera.FieldOfView - Touch.Scroll * zoomSpeed;
        camera.FieldOfView = Math.Clamp(wanted, ZoomDistanceMinMax.X, ZoomDistanceMinMax.Y);
    }

    private void TurnPodium(Vector2 drag)
    {
        if (drag.Length() <= threshold)
            return;

        var axis = drag.X > 0 ? -target.Up : target.Up;
        var turn = Quaternion.About(axis, Time.Delta * drag.Length());
        podium.SetPose(target.Position + turn * (podium.Position - target.Position), turn * podium.Rotation);
    }
}
