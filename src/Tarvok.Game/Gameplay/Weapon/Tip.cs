namespace Tarvok;

/// <summary>
/// The flying plunger. It sticks to the first enemy sphere that it hits and tears that sphere off when pulled; from
/// anything else it flies home. Its forward axis points along the rope, back to the gun.
/// </summary>
public sealed class Tip : Component, ICollisionListener, IProjectile
{
    private const float ReloadSeconds = 0.2f;
    private const float HomeDistance = 1;

    [Wired] public PhysicsBody rb = null!;
    public ForceMode forceMode = ForceMode.VelocityChange;
    [Wired] public GlobalFloat speed = null!;

    /// <summary>What meets enemies. It is wide, to forgive the aim.</summary>
    [Wired] public Collider col = null!;

    /// <summary>What meets the scenery. It is a mere point, or a shot at a foot would end on the ground.</summary>
    [Wired] public Collider nose = null!;

    public float timeBeforeRetracting = 1;
    public float pullForce = 5;

    /// <summary>How many times harder than <see cref="pullForce"/> a pull bends the enemy.</summary>
    public float pullForceHitRectorCoeff = 3;

    /// <summary>Seconds from the pull to the tear.</summary>
    public float timeBeforeRetractingWhenAttachedToEnnemy = 0.5f;

    /// <summary>Where the rope is tied.</summary>
    [Wired] public Transform tipStart = null!;

    /// <summary>The plunger grows by this much as it leaves the gun, so that it can be seen from afar.</summary>
    public float scaleFactor = 5.5f;

    public float scaleDuration = 0.15f;

    public Response onStuck = new();
    public Response onPulled = new();

    private readonly List<HitReactor> hitReactors = [];
    private Tween? _growth;
    private Ball? attachedBall;
    private bool retracting;
    private Vector3 lastFrameVelocity;

    public Hook HookInstance { get; set; } = null!;

    public Transform TipStart => tipStart;

    public Ball? AttachedBall => attachedBall;

    public bool AttachedToEnnemy => AttachedBall is not null;

    public Vector3 LastFrameVelocity => lastFrameVelocity;

    private Vector3 Home => HookInstance.Transform.Position;

    /// <summary>Takes the place of the plunger that shows on the gun, and flies off.</summary>
    public void Shoot(Vector3 aimDir, Transform plungerDummy)
    {
        Transform.SetParent(null);
        Transform.SetPose(plungerDummy.Position, plungerDummy.Rotation);
        Transform.LocalScale = plungerDummy.WorldScale;
        _growth = Transform.TweenScale(Transform.LocalScale * scaleFactor, scaleDuration);

        rb.Velocity = Vector3.Zero;
        rb.AddForce(aimDir.Normalized * speed.value, forceMode);

        plungerDummy.SceneObject.SetActive(false);
        plungerDummy.After(ReloadSeconds, () => plungerDummy.SceneObject.SetActive(true));
        this.After(timeBeforeRetracting, GiveUp);
    }

    public void Retract()
    {
        Transform.SetParent(null);
        col.IsEnabled = nose.IsEnabled = false;
        retracting = true;
        rb.IsKinematic = false;
        attachedBall = null;
    }

    /// <summary>Stops the hooked enemy and bends it towards the gun; a moment later the sphere tears off.</summary>
    public void PullEnnemy()
    {
        if (AttachedBall is null)
            return;

        var pull = (Home - Transform.Position).Normalized * pullForce;
        var ennemy = AttachedBall.EnnemyInstance;
        ennemy?.BeingPulled = true;
        ennemy?.Stop();
        foreach (var reactor in hitReactors)
            reactor.Hit(pull * pullForceHitRectorCoeff, reactor.Transform.Position);

        onPulled.Invoke();
        this.After(timeBeforeRetractingWhenAttachedToEnnemy, () => Tear(ennemy, pull));
    }

    public void OnCollisionStarted(in Collision collision)
    {
        var other = collision.Other;
        if (other.SceneObject.Layer != LayersInt.ENNEMY)
        {
            Retract();
        }
        else
        {
            if (other.Find<Ball>() is { } ball && !TryStickTo(ball, collision.Point))
                return;
            if (other.Find<HitReactor>() is { } reactor)
                Collect(reactor, other);
        }

        HapticHelper.LightImpact();
    }

    protected override void OnFrame()
    {
        if (GameManager.IsLevelRunning && !AttachedToEnnemy)
            Transform.LookAt(Home);
    }

    protected override void OnPhysicsStep()
    {
        if (retracting)
            FlyHome();
        lastFrameVelocity = rb.Velocity;
    }

    private bool TryStickTo(Ball ball, Vector3 point)
    {
        if (AttachedToEnnemy)
            return false;

        attachedBall = ball;
        ball.Touched = true;
        ball.EnnemyInstance?.Touched = true;
        rb.Velocity = Vector3.Zero;
        rb.IsKinematic = true;
        ball.EnnemyInstance?.Hit(point, LastFrameVelocity);
        SceneObject.Layer = LayersInt.DEADBULLET;
        col.IsEnabled = nose.IsEnabled = false;

        SitOn(ball.Transform);
        onStuck.Invoke();
        return true;
    }

    private void SitOn(Transform sphere)
    {
        // Under the sphere the same local scale would mean another size.
        _growth?.Complete();
        Transform.Position = sphere.Position + (Home - sphere.Position).Normalized * (sphere.WorldScale.X / 2);
        Transform.LookAt(Home);
        Transform.SetParent(sphere);
    }

    private void Collect(HitReactor reactor, Collider part)
    {
        Log.Info($"Entered in ennemy {part} {part.SceneObject}");
        hitReactors.Add(reactor);
    }

    private void Tear(Ennemy? ennemy, Vector3 pull)
    {
        Transform.SetParent(null);
        AttachedBall?.Hit(pull, firstHit: true);
        if (ennemy.Exists)
        {
            ennemy.BeingPulled = false;
            ennemy.Hit(Vector3.Zero, pull);
        }

        Retract();
    }

    private void GiveUp()
    {
        if (!retracting && !AttachedToEnnemy)
            Retract();
    }

    private void FlyHome()
    {
        var way = Home - rb.Position;
        rb.Velocity = way.Normalized * speed.value;

        // A fast plunger covers more than the home distance in a step, and would swing past the gun for ever.
        if (way.Length() > MathF.Max(HomeDistance, speed.value * Time.Delta))
            return;

        Transform.SetParent(HookInstance);
        HookInstance.DeleteAll();
    }
}
