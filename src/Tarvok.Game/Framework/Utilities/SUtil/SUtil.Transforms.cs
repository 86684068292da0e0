/*
 * Changes one component of a scale or position by copying the vector and assigning it back whole.
 * X, Y and Z act on the world position, localX, localY and localZ on the position relative to the
 * parent.
 */
namespace Tarvok.Framework;

/// <summary>Scale and position, one axis at a time.</summary>
public static partial class SUtil
{
    public static void SetScale(this Transform t, float x, float y, float z) => t.LocalScale = new Vector3(x, y, z);

    public static void SetScale(this Transform t, float scale) => t.LocalScale = new Vector3(scale);

    public static void SetScaleX(this Transform t, float value) => t.LocalScale = t.LocalScale with { X = value };

    public static void SetScaleY(this Transform t, float value) => t.LocalScale = t.LocalScale with { Y = value };

    public static void SetScaleZ(this Transform t, float value) => t.LocalScale = t.LocalScale with { Z = value };

    /// <summary>Sets the local scale that gives this scale in the world.</summary>
    public static void SetGlobalScale(this Transform t, Vector3 scale)
    {
        // With a local scale of one, WorldScale shows what the parents contribute. Under a parent
        // scaled by 2, a wanted 6 gives 6 / 2 = 3; without this step the old local scale would
        // distort the divisor. No parent axis may be zero.
        t.LocalScale = Vector3.One;
        t.LocalScale = scale / t.WorldScale;
    }

    /// <summary>
    /// Under a rotated parent, a change of one world axis can alter several local coordinates.
    /// </summary>
    public static void X(this Transform t, float value) => t.Position = t.Position with { X = value };

    public static void Y(this Transform t, float value) => t.Position = t.Position with { Y = value };

    public static void Z(this Transform t, float value) => t.Position = t.Position with { Z = value };

    public static void localX(this Transform t, float value) => t.LocalPosition = t.LocalPosition with { X = value };

    public static void localY(this Transform t, float value) => t.LocalPosition = t.LocalPosition with { Y = value };

    public static void localZ(this Transform t, float value) => t.LocalPosition = t.LocalPosition with { Z = value };

    /// <summary>
    /// Measured between world positions, so the two may have different parents.
    /// </summary>
    public static float Disance(this Transform a, Transform b) => Vector3.Distance(a.Position, b.Position);
}
