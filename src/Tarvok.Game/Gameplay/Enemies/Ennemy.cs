namespace Tarvok;

/// <summary>
/// One enemy: it waits at its waypoint, walks at the player, is knocked back by hits, hops or crawls as it loses legs,
/// and dies when too little of it is left. Its origin must stand above the ground.
/// </summary>
public partial class Ennemy : Component
{
    private const float TurnSeconds = 0.3f;

    public float deathThreshold = 0.1f;
    [Wired] public GlobalFloat ennemySpeed = null!;
    [Wired] public CvGameEventObject ennemyDeath = null!;
    public float bulletForceAttenuation = 0.5f;
    public float recoveryTime = 1;
    public float timeToFinish;
    public int gainedScore = 1;
    public bool staysStill;
    [Wired] public Body ennemyBody = null!;
    [Wired] public EnnemyAnimator ennemyAnimator = null!;
    [Wired] public Transform ennemyRenderingRoot = null!;
    [Wired] public FaceExpression faceExpression = null!;
    [Wired] public SceneObject shadow = null!;
    [Wired] public Ball head = null!;

    /// <summary>Dies from the first sphere it loses.</summary>
    public bool isTuto;

    /// <summary>Seconds from touching the player to the loss of the level.</summary>
    public float gameOverTime = 1;

    public Response onBallBroken = new();

    private PhysicsBody rb = null!;
    private bool dying;
    private bool idle = true;
    private Player? player;
    private bool recoiling;

    public bool Dying => dying;

    /// <summary>The death has been scored and announced.</summary>
    public bool TotallyFinished { get; private set; }

    public bool BeingPulled
    {
        get;
        set => field = ennemyBody.hitReaction.StaysBent = value;
    }

    /// <summary>A hook has held on to one of its spheres.</summary>
    public bool Touched { get; set; }

    public bool HeadTouched => head.Touched;

    public bool Recoiling => recoiling;

    public bool NoMembersLeft => ennemyBody.NoMembersLeft;

    public Vector3 Velocity => rb.Velocity;

    /// <summary>Zero until the player is detected, which keeps an enemy hit by a long shot at its post.</summary>
    private Vector3 TowardsPlayer =>
        player.Exists ? (player.Transform.Position - Transform.Position).Normalized : Vector3.Zero;

    public void DetectedPlayer(Player player)
    {
        this.player = player;
        rb.TweenRotation(Quaternion.Look(TowardsPlayer.WithY(0)), TurnSeconds);

        if (staysStill)
            idle = false;
        else
            WalkAnimation();
        GoTowardsPlayer();
    }

    public void WalkAnimation()
    {
        ennemyAnimator.Walk();
        idle = false;
        legStatus = LegStatus.Normal;
    }

    /// <summary>Heads for where the player stands now, and keeps that course.</summary>
    public void GoTowardsPlayer() => rb.Velocity = TowardsPlayer * ennemySpeed.value;

    public void Stop() => rb.Velocity = Vector3.Zero;

    /// <summary>Knocks the enemy straight away from the player. Each knock-back ends with its own restart.</summary>
    public void Hit(Vector3 point, Vector3 bulletVelocity)
    {
        if (dying)
            return;

        rb.Velocity = -TowardsPlayer * (bulletVelocity.Length() * bulletForceAttenuation);
        ennemyAnimator.StepBack();
        faceExpression.HurtFace();
        recoiling = true;
        this.After(recoveryTime, Recover);
    }

    public void DoUpdate(bool started)
    {
        if (!started || dying)
            return;

        if (ennemyBody.BodyAliveRatio <= deathThreshold)
        {
            Die();
            return;
        }

        GetLegStatus(out var status, out _, out _);
        if (!staysStill)
            ChangeLegAnimation(status);
        if (!ennemyAnimator.ennemyAnimator.IsAsleep)
            SnapToGround();
    }

    public void DoFixedUpdate(bool started)
    {
        if (idle || staysStill)
            Stop();
    }

    public void OnGameOver()
    {
        rb.Locks = AxisLocks.All;
        ennemyAnimator.Idle();
    }

    protected override void OnCreated()
    {
        rb = Get<PhysicsBody>();
        ennemyAnimator.Idle();
    }

    protected override void OnFrame() => DoUpdate(GameManager.IsLevelRunning);

    protected override void OnPhysicsStep() => DoFixedUpdate(GameManager.IsLevelRunning);

    private void Recover()
    {
        recoiling = false;
        if (!dying)
            GoTowardsPlayer();
    }
}
