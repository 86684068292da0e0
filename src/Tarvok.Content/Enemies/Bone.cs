namespace Tarvok.Content;

/// <summary>
/// One bone of the enemies' skeleton, which stands on the origin and faces +z with its arms hanging down.
/// </summary>
internal sealed class Bone(string name, Bone? parent, Vector3 offset, float bend = 0)
{
    /// <summary>From the ground to the ankle of a foot that stands flat.</summary>
    public const float AnkleHeight = 0.15f;

    public static readonly Bone Hips = new("Hips", null, new(0, 1, 0), bend: 8);
    public static readonly Bone Spine = new("Spine", Hips, new(0, 0.1f, 0), bend: 38);
    public static readonly Bone Chest = new("Chest", Spine, new(0, 0.28f, 0), bend: 28);
    public static readonly Bone Head = new("Head", Chest, new(0, 0.34f, 0), bend: 6);

    /// <summary>Carries an unseen point that counts as part of the body when it is set on the ground.</summary>
    public static readonly Bone Clearance = new("Clearance", Hips, Vector3.Zero);

    public string Name => name;

    public Bone? Parent => parent;

    public string Path => parent is null ? name : $"{parent.Path}/{name}";

    /// <summary>From the parent's joint to this one.</summary>
    public Vector3 Offset => offset;

    /// <summary>The most degrees that a hit bends this joint.</summary>
    public float Bend => bend;
}
