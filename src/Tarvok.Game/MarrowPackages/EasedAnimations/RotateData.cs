namespace MarrowPackages.Tech.EasedAnimations;

/// <summary>A steady spin, in degrees per second.</summary>
public class RotateData
{
    public bool toggle;
    public Vector3 rotate;
    public float multiplier = 1;
}
