/*
 * Holds one part's placement and mixes two of them, each component by the same fraction.
 */
namespace Tarvok.Platform;

/// <summary>The position, rotation and scale of one animated part.</summary>
internal readonly record struct PartPose(Vector3 Offset, Quaternion Turn, Vector3 Scale)
{
    /// <summary>
    /// Differs from default, whose scale and quaternion are all zeros.
    /// </summary>
    public static PartPose Neutral => new(Vector3.Zero, Quaternion.Identity, Vector3.One);

    public static PartPose Blend(in PartPose from, in PartPose to, float t) => new(
        Vector3.Lerp(from.Offset, to.Offset, t),
        Quaternion.Lerp(from.Turn, to.Turn, t),
        Vector3.Lerp(from.Scale, to.Scale, t));
}
