namespace Tarvok;

/// <summary>
/// One sphere of an enemy. Tearing it off counts out everything that hangs on it at once, and then breaks those spheres
/// one link after another. Links may run both ways, and may form rings.
/// </summary>
public class Ball : Component
{
    private const int HeadshotPoints = 5;

    public int maxLife = 1;

    /// <summary>Each entry is one hit, so a sphere with several lives must be listed that many times.</summary>
    public List<Ball> directChildrenBalls = [];

    public PhysicsMaterial? ballPhysicMaterial;
    [Wired] public GlobalFloat ballPropagationDelay = null!;
    [Wired] public GlobalFloat ballDestructionDelay = null!;
    [Wired] public GlobalFloat ballMass = null!;
    public float ballForceAttenuationFactor = 0.8f;
    public float upwardsDivider = 5;
    public Vector3 randomForce;
    public bool isHead;

    /// <summary>Invoked by a hit that the sphere survives.</summary>
    public Response? onWeakened;

    private bool alive = true;
    private Collider? _ballCollider;
    private int currentLife;
    private Ennemy? ennemy;
    private Member? member;
    private bool alreadyHit;
    private bool _hasBrokenOff;

    public bool IsHead => isHead;

    /// <summary>Still part of the enemy. A sphere that is not may be showing until the chain reaches it.</summary>
    public bool Alive => alive;

    /// <summary>A hook has held on to this sphere.</summary>
    public bool Touched { get; set; }

    /// <summary>None for a flying copy.</summary>
    public Ennemy? EnnemyInstance => ennemy;

    public void Hit(Vector3 force, bool firstHit)
    {
        if (--currentLife > 0)
            onWeakened?.Invoke();
        else if (!alreadyHit)
            TearOff(force, firstHit);
    }

    /// <summary>Counts out this sphere and all that hang on it.</summary>
    public void Dying()
    {
        if (!alive)
            return;

        alive = false;
        member?.CountOut();
        foreach (var child in directChildrenBalls)
            child.Dying();
    }

    /// <summary>Replaces the sphere with a flying copy, once.</summary>
    public void Die(Vector3 force)
    {
        if (_hasBrokenOff)
            return;

        _hasBrokenOff = true;
        member?.PlayPS(force);
        ennemy?.onBallBroken.Invoke();
        foreach (var tip in AllInChildren<Tip>())
            tip.Retract();

        var copy = SceneObject.Build(CopyAsDebris);
        SceneObject.SetActive(false);
        copy.FlyAway(force);
    }

    protected override void OnCreated()
    {
        alive = true;
        currentLife = maxLife;
        _ballCollider = Find<SphereCollider>() ?? SceneObject.Add<SphereCollider>();
        _ballCollider.Material = ballPhysicMaterial;
        ennemy = FindInParents<Ennemy>();
        member = FindInParents<Member>();
    }

    private void TearOff(Vector3 force, bool firstHit)
    {
        alreadyHit = true;
        Die(force);
        if (ennemy is { isTuto: true } or { NoMembersLeft: true })
            ennemy.Die();
        Dying();

        if (firstHit && isHead)
        {
            IMenuManager.DOCongratsLONG("HEADSHOT");
            GameManager.instance?.AddPoint(HeadshotPoints);
        }

        this.After(ballPropagationDelay.value, () => PassOn(force * ballForceAttenuationFactor));
    }

    private void PassOn(Vector3 force)
    {
        HapticHelper.LightImpact();
        foreach (var child in directChildrenBalls)
            child.Hit(force, firstHit: false);
    }

    private Ball CopyAsDebris()
    {
        var copy = this.Copy(Transform.Position, Transform.Rotation);
        copy.Transform.LocalScale = Transform.WorldScale;
        copy.SceneObject.Layer = LayersInt.DEAD;
        copy.SceneObject.Add(new PhysicsBody { Mass = ballMass.value });
        // A dying enemy has switched its colliders off, but its pieces must bounce.
        copy.Get<SphereCollider>().IsEnabled = true;
        return copy;
    }

    private void FlyAway(Vector3 force)
    {
        var lift = Vector3.Up * force.Length() / upwardsDivider;
        var scatter = new Vector3(Chance.Range(-1f, 1f), Chance.Range(-1f, 1f), Chance.Range(-1f, 1f)) * randomForce;
        Get<PhysicsBody>().AddForce(force + lift + scatter, ForceMode.VelocityChange);
        Transform.TweenScale(0, ballDestructionDelay.value).WithEase(Ease.EaseInCubic).OnComplete(SceneObject.Destroy);
    }
}
