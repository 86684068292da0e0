namespace Tarvok;

/// <summary>The hook gun: its muzzle, its aim, its laser, and the hooks that it has fired.</summary>
public sealed class Weapon : Component
{
    private static readonly LayerMask StopsLaser = LayerMask.Of(LayersInt.ENNEMY, LayersInt.GROUND, LayersInt.OBSTACLE);

    [Wired] public SceneObject aimCursor = null!;
    [Wired] public Transform bulletSpawn = null!;
    [Wired] public LaserEnnemy laser = null!;
    [Wired] public Hook hookTemplate = null!;

    /// <summary>The plunger that shows on the gun while it is loaded.</summary>
    [Wired] public Transform plungerDummy = null!;

    public Response onShot = new();

    private readonly List<Hook> _hooks = [];

    public Vector3 AimDir => (aimCursor.Transform.Position - bulletSpawn.Position).Normalized;

    public Vector3 HitPoint => laser.HitPoint;

    /// <summary>A shot takes no time, so the gun is never in the middle of one.</summary>
    public bool IsShooting => false;

    /// <summary>Whether any hook holds on to an enemy.</summary>
    public bool HasActiveHooks => ActiveHooks().Exists(static hook => hook.AttachedToEnnemy);

    public void ToggleLaser(bool on) => laser.TurnOn(on);

    /// <inheritdoc cref="Laser{T}.UpdateAim"/>
    public List<Ennemy> UpdateAim() => laser.UpdateAim(bulletSpawn.Position, AimDir, StopsLaser);

    public void DoUpdate(bool gameStarted) { }

    public void DOShoot()
    {
        var hook = hookTemplate.Copy(this);
        hook.WeaponInstance = this;
        hook.Transform.Position = bulletSpawn.Position;
        _hooks.Add(hook);
        hook.Shoot(AimDir, plungerDummy);
        onShot.Invoke();
    }

    /// <summary>The pull: hooks that hold an enemy tear at it, and the others fly home.</summary>
    public void RetractActiveHooks()
    {
        foreach (var hook in ActiveHooks())
        {
            if (hook.AttachedToEnnemy)
                hook.PullEnnemy();
            else
                hook.Retract();
        }
    }

    protected override void OnCreated() => ToggleLaser(false);

    private List<Hook> ActiveHooks()
    {
        _hooks.RemoveAll(static hook => !hook.IsRunning);
        return _hooks;
    }
}
