namespace Corvane.Orvel;

// Data and markers without behaviour.

/// <summary>What a cast ahead of a character found.</summary>
public record struct CollisionInfo(
    Vector3 castCenter, Vector3 direction, bool collision, float collisionDistance, float levelDistance, int layer);

public class Obstacle : Component;

/// <summary>The points that a character's rig reaches for.</summary>
public class Hands : Component
{
    public Transform? leftHand;
    public Transform? rightHand;
    public Transform? head;
    public Transform? backpackPosition;
}
