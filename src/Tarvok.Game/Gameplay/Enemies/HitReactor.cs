/*
 * Bends the enemy through HitReaction when a projectile meets this spot, whether as a trigger or
 * as a solid contact. Body.Die switches it off.
 */
namespace Tarvok;

/// <summary>A spot where the enemy bends when something flies into it or pulls at it.</summary>
public class HitReactor : Component, ITriggerListener, ICollisionListener
{
    [Wired] public Collider col = null!;
    [Wired] public HitReaction hitReaction = null!;
    [Wired] public GlobalFloat bulletForceFactor = null!;

    public bool Active { get; set; }

    /// <summary>
    /// Body.Die destroys the shared reaction, so OrNull drops hits that come later.
    /// </summary>
    public void Hit(Vector3 force, Vector3 point) => hitReaction.OrNull()?.Hit(col, force, point);

    public void OnTriggerEntered(Collider other) => ReactTo(other);

    public void OnCollisionStarted(in Collision collision) => ReactTo(collision.Other);

    protected override void OnFirstFrame() => Active = true;

    private void ReactTo(Collider other)
    {
        // The force acts at this spot's own position, not at the point of contact.
        if (Active && other.Find<IProjectile>() is { } projectile)
            Hit(projectile.LastFrameVelocity * bulletForceFactor.value, Transform.Position);
    }
}
