namespace Tarvok.Framework;

/// <summary>The bounds of the open world, and questions about the screen.</summary>
public static partial class SUtil
{
    public const float xMin = -62.91f;
    public const float xMax = 116.95f;
    public const float zMin = -118.9f;
    public const float zMax = 61.07f;

    /// <summary>The share of the world, from its origin outward, in which random positions fall.</summary>
    private const float InnerWorld = 0.9f;

    public static bool IsOut(this Transform t) => IsOut(t.Position);

    public static bool IsOut(Vector3 point) => point.X is < xMin or > xMax || point.Z is < zMin or > zMax;

    public static Vector3 GetRandomPositionInWorld(this Transform t) =>
        new(InnerWorld * Chance.Range(xMin, xMax), t.Position.Y, InnerWorld * Chance.Range(zMin, zMax));

    public static bool IsVisibleFrom(this Renderer renderer, Camera camera) => camera.Sees(renderer.Bounds);

    public static bool HasBottomSafeArea() => Screen.SafeArea.Max.Y < Screen.Height;

    public static bool IsIphoneX() => false;
}
