namespace Tarvok;

/// <summary>Raises the gun for a fight, lowers it for the walk, and plays the recoil of a pull.</summary>
public sealed class Arm : Component
{
    private const float RecoilSeconds = 0.2f;

    [Wired] public Weapon weapon = null!;
    [Wired] public LookAtConstraint lookAtConstraint = null!;
    public Vector3 restWeaponLocalRotation;
    public Vector3 readyWeaponLocalRotation;

    /// <summary>Seconds for each of the two steps of raising or lowering.</summary>
    public float timeToSwitch = 0.2f;

    [Wired] public Transform weaponHolder = null!;
    public float localZRecoil = 0.5f;

    private Vector3 restWeaponLocalPos;
    private Vector3 readyWeaponLocalPos;
    private Tween? resetArmStateSequence;
    private Tween? _recoil;

    public Weapon Weapon => weapon;

    /// <summary>The gun is raised and may fire.</summary>
    public bool Ready { get; private set; }

    /// <inheritdoc cref="Rest(bool, float)"/>
    public void Rest(bool val) => Rest(val, timeToSwitch);

    /// <inheritdoc cref="Rest(bool, float)"/>
    public void RestImmediate(bool val) => Rest(val, 0);

    /// <param name="val">True raises the gun, and false lowers it.</param>
    /// <param name="time">Seconds for each of the two steps.</param>
    public void Rest(bool val, float time)
    {
        resetArmStateSequence?.Kill();
        var (position, angles) = val
            ? (readyWeaponLocalPos, readyWeaponLocalRotation)
            : (restWeaponLocalPos, restWeaponLocalRotation);

        var steps = Tween.Sequence();
        if (!val)
            steps.AppendCallback(() => weapon.ToggleLaser(false));
        steps.Append(weaponHolder.TweenLocalPosition(position, time))
            .Append(weaponHolder.TweenLocalRotation(Quaternion.Euler(angles), time))
            .AppendCallback(() => Settle(isRaised: val));
        resetArmStateSequence = steps.For(this);
    }

    /// <summary>Jerks the gun back and returns it.</summary>
    public Tween DoRecoil()
    {
        // A recoil that began where another had got to would leave the gun there for good.
        _recoil?.Kill();
        weaponHolder.LocalPosition = readyWeaponLocalPos;
        return _recoil = weaponHolder.TweenLocalPositionZ(-localZRecoil, RecoilSeconds)
            .Relative()
            .WithLoops(2, LoopKind.Yoyo);
    }

    public void FollowCursor(bool val) => lookAtConstraint.IsEnabled = val;

    protected override void OnCreated() => restWeaponLocalPos = readyWeaponLocalPos = weaponHolder.LocalPosition;

    private void Settle(bool isRaised)
    {
        weapon.ToggleLaser(isRaised);
        weapon.UpdateAim();
        Ready = isRaised;
        resetArmStateSequence = null;
    }
}
