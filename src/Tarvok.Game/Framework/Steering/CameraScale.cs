namespace Tarvok.Framework;

/// <summary>How large the world appears on the screen.</summary>
internal static class CameraScale
{
    /// <summary>The screen pixels that one world unit along x covers at a point.</summary>
    public static float PixelsPerUnitAt(this Camera camera, Vector3 point) =>
        camera.WorldToScreenPoint(point + Vector3.Right).X - camera.WorldToScreenPoint(point).X;
}
