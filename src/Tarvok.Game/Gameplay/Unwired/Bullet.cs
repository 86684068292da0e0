namespace Tarvok;

/// <summary>A pooled shot that knocks off the first enemy sphere it meets, and ricochets away.</summary>
public class Bullet : PooledTemplateBehaviour, IProjectile, ICollisionListener
{
    private const float LifeSeconds = 4;
    private const float StraightOn = 180;

    [Wired] public GlobalFloat bulletSpeed = null!;
    [Wired] public TrailRenderer trailRenderer = null!;
    public ForceMode forceMode = ForceMode.Acceleration;

    /// <summary>From the bullet's velocity to the force on the sphere that it hits.</summary>
    public float forceAttenuationInitialForBall = 0.35f;

    /// <summary>Its y is how far up or down a sideways bounce may go.</summary>
    public Vector3 random;
    [Wired] public PhysicsBody rb = null!;
    [Wired] public Collider collider = null!;

    /// <summary>A ricochet leaves at least this many degrees away from where the bullet came from.</summary>
    public float minimumAngle = 90;

    private Tween? autoDestroyTween;
    private Vector3 directionAtStart;

    public Vector3 direction => directionAtStart.Normalized;

    public bool HitEnnemy { get; private set; }

    /// <summary>The velocity before the physics step, which a contact has not changed yet.</summary>
    public Vector3 LastFrameVelocity { get; private set; }

    /// <summary>Fires the bullet. The direction's length scales the launch.</summary>
    public Bullet Initialize(Vector3 launch)
    {
        directionAtStart = launch;
        HitEnnemy = false;
        autoDestroyTween?.Kill();
        autoDestroyTween = this.After(LifeSeconds, ReturnToPool);
        this.After(Time.Delta, () => trailRenderer.SceneObject.SetActive(true));
        ClearTrail();
        rb.Velocity = Vector3.Zero;
        rb.AddForce(launch * bulletSpeed.value, forceMode);
        return this;
    }

    public void DoFixedUpdate() => LastFrameVelocity = rb.Velocity;

    public void ClearTrail() => trailRenderer.Clear();

    public void OnSuccess() => ReturnToPool();

    public override void OnSpawned() => ResetFlight();

    public override void OnDespawned() => ResetFlight();

    public void OnCollisionStarted(in Collision collision)
    {
        if (HitEnnemy || collision.Other.SceneObject.Layer != LayersInt.ENNEMY)
            return;
        if (collision.Other.Find<Ball>() is not { } ball)
            return;

        HitEnnemy = true;
        ball.EnnemyInstance.OrNull()?.Hit(collision.Point, LastFrameVelocity);
        ball.Hit(LastFrameVelocity * forceAttenuationInitialForBall, firstHit: true);
        SceneObject.Layer = LayersInt.DEADBULLET;
        ChangeBulletVelocity(collision);
    }

    /// <summary>Reflects the launch off the contact, and opens the angle out to at least the minimum.</summary>
    public void ChangeBulletVelocity(in Collision collision)
    {
        Physics.IgnoreCollision(collision.Other, collider);

        var reflected = Vector3.Reflect(direction, collision.Normal);
        var angle = (-direction).AngleTo(reflected);
        var opened = MaterialPropertyBlockUtils.Map(angle, 0, StraightOn, minimumAngle, StraightOn);
        var axis = Vector3.Cross(-direction, reflected).Normalized;
        var turn = Quaternion.About(axis == Vector3.Zero ? Vector3.Up : axis, opened - angle);
        rb.Velocity = turn * reflected * rb.Velocity.Length();
    }

    /// <summary>Bounces to the left or the right of the contact, by chance, at the speed that the bullet had.</summary>
    public void CalculateBounceVelocity(in Collision collision)
    {
        var sideways = Quaternion.Euler(0, 90, 0) * LastFrameVelocity.Normalized;
        var aim = collision.Point + (Chance.Value <= 0.5f ? sideways : -sideways);
        aim.Y += Chance.Range(-random.Y, random.Y);
        rb.Velocity = (aim - position).Normalized * LastFrameVelocity.Length();
    }

    protected override void OnFirstFrame()
    {
        var color = GameManager.ThemeColor(ColorsName.bullet);
        Get<Renderer>().SharedMaterial?.Color = color;
        trailRenderer.StartColor = trailRenderer.EndColor = color;
    }

    protected override void OnPhysicsStep() => DoFixedUpdate();

    private void ResetFlight()
    {
        autoDestroyTween?.Kill();
        ClearTrail();
        SceneObject.Layer = LayersInt.BULLET;
    }
}
