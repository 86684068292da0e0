namespace Tarvok;

/// <summary>The members of one enemy, and how much is left of them.</summary>
public class Body : Component
{
    [Wired] public HitReaction hitReaction = null!;

    [NotCopied] private readonly Dictionary<MemberType, Member> members = [];

    public float LeftLegAliveRatio => members[MemberType.LeftLeg].AliveRatio;

    public float RightLegAliveRatio => members[MemberType.RightLeg].AliveRatio;

    /// <summary>Every member weighs the same, whatever its number of spheres.</summary>
    public float BodyAliveRatio
    {
        get
        {
            float sum = 0;
            foreach (var member in members.Values)
                sum += member.AliveRatio;
            return sum / members.Count;
        }
    }

    /// <summary>All four limbs are gone.</summary>
    public bool NoMembersLeft =>
        LeftLegAliveRatio == 0 && RightLegAliveRatio == 0 &&
        members[MemberType.LeftArm].AliveRatio == 0 && members[MemberType.RightArm].AliveRatio == 0;

    public void Die()
    {
        foreach (var reactor in AllInChildren<HitReactor>())
            reactor.Active = reactor.IsEnabled = false;
        hitReaction.DestroyComponent();

        foreach (var member in members.Values)
            member.Die();
    }

    protected override void OnCreated()
    {
        foreach (var member in AllInChildren<Member>())
            members.Add(member.memberType, member);
    }
}
