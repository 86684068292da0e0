namespace Tarvok;

/// <summary>
/// Hears a physics coin's collider begin to touch the player's body. It tells <see cref="touched"/> of every such
/// touch, and raises <see cref="onPicked"/>, with the place where the coin was, at the touch that took it.
/// </summary>
public sealed class PhysicsCoinContact : Component, ICollisionListener
{
    [Wired] public PhysicsCoin3D coin = null!;

    [Wired] public CvGameEventVector3 onPicked = null!;

    public Response<SceneObject> touched = new();

    public void OnCollisionStarted(in Collision collision)
    {
        var other = collision.Other.SceneObject;
        if (other.Tag != Tags.Player)
            return;

        var (wasCollected, place) = (coin.isCollected, Transform.Position);
        touched.Invoke(other);
        if (!wasCollected && coin.isCollected)
            onPicked.Raise(place);
    }
}
