/*
 * Body keys its members by this, so a repeated type throws.
 */
namespace Tarvok;

public enum MemberType
{
    Head,
    LeftArm,
    RightArm,
    LeftLeg,
    RightLeg,
    Torso,
}
