namespace Tarvok;

/// <summary>Keeps the camera's horizontal field of view, whatever the shape of the screen.</summary>
public sealed class MatchWidthCamera : Component
{
    /// <summary>In degrees.</summary>
    public float horizontalFoV = 90;

    private Camera _camera = null!;

    protected override void OnFirstFrame()
    {
        _camera = Get<Camera>();
        Match();
    }

    protected override void OnFrame() => Match();

    private void Match()
    {
        var halfWidth = MathF.Tan(float.DegreesToRadians(horizontalFoV) / 2);
        _camera.FieldOfView = float.RadiansToDegrees(2 * MathF.Atan(halfWidth * Screen.Height / Screen.Width));
    }
}
