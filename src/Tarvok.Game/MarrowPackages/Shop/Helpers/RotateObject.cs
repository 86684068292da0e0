namespace MarrowPackages.Tool.Shop;

/// <summary>Turns its object about one of its own axes, on game time.</summary>
public class RotateObject : Component
{
    /// <summary>Degrees per second.</summary>
    public float speed = 25;

    public Vector3 rotateAxis = new(-1, 1, 1);

    protected virtual float Seconds => Time.Delta;

    protected override void OnFrame() => Transform.LocalRotation =
        Quaternion.Normalize(Transform.LocalRotation * Quaternion.About(rotateAxis, speed * Seconds));
}

/// <summary>The same on real time, so that it turns on through a pause.</summary>
public class RotateObjectUnscaled : RotateObject
{
    protected override float Seconds => Time.RealDelta;
}
