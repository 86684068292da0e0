namespace Tarvok.Platform;

/// <summary>
/// One launch's bodies and colliders, and the step that moves them. Colliders are kept here rather than as Jitter2
/// shapes, because most of them are animated inside their body; Jitter2 is handed masses and contacts to solve.
/// </summary>
internal sealed class PhysicsWorld : IDisposable
{
    private static readonly LaunchLocal<PhysicsWorld> PerLaunch = new(() => new PhysicsWorld());

    private readonly List<BodyMotion> _bodies = [];
    private readonly Solver _solver = new();
    private readonly ContactReports _reports = new();
    private readonly PairFinder _pairs;
    private readonly ContactFinder _contacts;

    private PhysicsWorld()
    {
        _pairs = new PairFinder(Matrix);
        _contacts = new ContactFinder(_solver, _reports);
    }

    public static PhysicsWorld Current => PerLaunch.Value;

    public ColliderSet Colliders { get; } = new();

    public LayerMatrix Matrix { get; } = new();

    public List<Joint> Joints { get; } = [];

    public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    public bool IsAutomatic { get; set; } = true;

    public bool AutoSyncTransforms { get; set; } = true;

    public BodyMotion Add(PhysicsBody body)
    {
        var motion = new BodyMotion(body) { StandIn = _solver.CreateBody() };
        _bodies.Add(motion);
        ResortCollidersUnder(body);
        return motion;
    }

    public void Remove(BodyMotion motion)
    {
        _bodies.Remove(motion);
        _solver.Remove(motion.StandIn!);
        while (motion.Group.Colliders.Count > 0)
            Colliders.Resort(motion.Group.Colliders[^1]);
    }

    /// <summary>What the last step worked on. Counting the pieces takes a walk over every collider.</summary>
    public PhysicsCensus Census()
    {
        var shapes = 0;
        foreach (var group in Colliders.Groups)
        {
            foreach (var collider in group.Colliders)
                shapes += collider.IsTrigger ? 0 : collider.Pieces.Length;
        }

        return new PhysicsCensus(_bodies.Count, shapes, _contacts.Touches);
    }

    public void Step(float seconds)
    {
        if (!IsAutomatic || seconds <= 0)
            return;

        Colliders.PlaceAll();
        PlanMoves(seconds);
        FindContacts();
        _solver.Step(seconds);
        foreach (var motion in _bodies)
            motion.StandIn!.Unload(motion);
        _reports.Deliver();
    }

    /// <summary>Shows every body a share of the way through the last step.</summary>
    public void Interpolate(float share)
    {
        foreach (var motion in _bodies)
            motion.Interpolate(IsAutomatic ? share : 1);
    }

    public void Dispose() => _solver.Dispose();

    private void PlanMoves(float seconds)
    {
        foreach (var motion in _bodies)
            motion.Accelerate(Gravity, seconds);
        foreach (var joint in Joints)
            joint.Hold(seconds);

        foreach (var motion in _bodies)
        {
            motion.Travel = motion.Body.IsKinematic ? Vector3.Zero : motion.Body.Velocity * seconds;
            motion.Impact = null;
            motion.StandIn!.Load(motion);
        }
    }

    private void FindContacts()
    {
        _contacts.BeginStep();
        var pairs = _pairs.Find(Colliders.Groups);
        foreach (var (first, second) in pairs)
        {
            if (!first.IsTrigger && !second.IsTrigger)
                _contacts.TestSolids(first, second);
        }

        foreach (var motion in _bodies)
            _contacts.StopAtImpact(motion);

        // Triggers come last, so that a body does not enter one that lies behind what stopped it.
        foreach (var (first, second) in pairs)
        {
            if (first.IsTrigger || second.IsTrigger)
                _contacts.TestTrigger(first, second);
        }
    }

    private void ResortCollidersUnder(PhysicsBody body)
    {
        foreach (var collider in body.AllInChildren<Collider>())
        {
            if (collider.Group is not null)
                Colliders.Resort(collider);
        }
    }
}
