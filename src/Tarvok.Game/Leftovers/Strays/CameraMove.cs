/// <summary>A demonstration camera that turns round and round while it nods.</summary>
public class CameraMove : Component
{
    private const float DegreesPerSecond = 30;
    private const float NodDegrees = 80;
    private const float NodRadiansPerSecond = 0.37f;

    protected override void OnFrame() => Transform.LocalRotation =
        Quaternion.About(Vector3.Up, DegreesPerSecond * Time.Now)
        * Quaternion.About(Vector3.Right, NodDegrees * MathF.Sin(NodRadiansPerSecond * Time.Now));
}
