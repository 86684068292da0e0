/*
 * Describes the left and right limbs as fixed chains of bones: arm and forearm under the chest,
 * thigh, shin and foot under the hips. The private constructor leaves Left and Right as the only
 * instances, so Other can tell them apart by reference.
 */
namespace Tarvok.Content;

/// <summary>The limbs of one side of the skeleton.</summary>
internal sealed class Side
{
    public const float UpperArmLength = 0.36f;
    public const float ForearmLength = 0.38f;
    public const float ThighLength = 0.41f;
    public const float ShinLength = 0.39f;

    public static readonly Side Left = new("Left", -1);
    public static readonly Side Right = new("Right", 1);
    /// <summary>
    /// Static fields are set in the order written, so this must stay below Left and Right or it
    /// would hold nulls.
    /// </summary>
    public static readonly IReadOnlyList<Side> Both = [Left, Right];

    private Side(string name, float sign)
    {
        Sign = sign;
        // Multiplying x by the sign mirrors the joint: −0.41 on the left, 0.41 on the right.
        Arm = new Bone($"{name} Arm", Bone.Chest, new(0.41f * sign, 0.17f, 0), bend: 65);
        Forearm = new Bone($"{name} Forearm", Arm, UpperArmLength * Vector3.Down, bend: 60);
        Thigh = new Bone($"{name} Thigh", Bone.Hips, new(0.18f * sign, -0.06f, 0), bend: 36);
        Shin = new Bone($"{name} Shin", Thigh, ThighLength * Vector3.Down, bend: 50);
        Foot = new Bone($"{name} Foot", Shin, ShinLength * Vector3.Down);
    }

    /// <summary>The way this side lies along x.</summary>
    public float Sign { get; }

    public Side Other => this == Left ? Right : Left;

    public Bone Arm { get; }

    public Bone Forearm { get; }

    public Bone Thigh { get; }

    public Bone Shin { get; }

    public Bone Foot { get; }
}
