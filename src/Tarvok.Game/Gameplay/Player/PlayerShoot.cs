namespace Tarvok;

/// <summary>Turns the one finger into the game's two actions: a swipe down pulls, and any other touch fires.</summary>
public sealed class PlayerShoot : Component
{
    private const float ProbeLength = 1000;
    private const float FarPointDistance = 500;
    private const float AimSeconds = 0.1f;
    private const float ReloadSeconds = 0.2f;

    private static readonly LayerMask Ennemies = LayerMask.Of(LayersInt.ENNEMY);

    [Wired] public Arm rightArm = null!;
    [Wired] public SceneObject reticle = null!;

    /// <summary>A finger that ends further down than this, in screen pixels, pulls.</summary>
    public float swipeThreshold = -100;

    /// <summary>The radius of the second, forgiving probe of a tap.</summary>
    public float sphereCastSize = 1;

    [Wired] public Player player = null!;

    private bool gameover;
    private bool reachedTarget;
    private bool canShoot;

    public Waypoint? CurrentWaypoint { get; set; }

    public void OnStart()
    {
        UnregisterTouch();
        RegisterTouch();
        canShoot = true;
    }

    public void RegisterTouch() => Touch.FingerUp += OnTouchUp;

    public void UnregisterTouch() => Touch.FingerUp -= OnTouchUp;

    public void DoUpdate(bool gameStarted)
    {
        if (!gameStarted)
            return;

        if (!reachedTarget)
            ToggleLaser(false);
        rightArm.Weapon.UpdateAim();
    }

    public void DoFixedUpdate(bool gameStarted) { }

    public void ReachedTarget(bool reached, bool alreadyCompleted)
    {
        reachedTarget = reached;
        reticle.SetActive(reached);
        if (!alreadyCompleted)
            rightArm.Rest(reached, rightArm.timeToSwitch);
    }

    public void ToggleLaser(bool on) => rightArm.Weapon.ToggleLaser(on);

    public void ArmFollowCursor(bool follow) => rightArm.FollowCursor(follow);

    public void OnTouchUp(Finger finger)
    {
        if (finger.SwipeDelta.Y < swipeThreshold)
            Pull();
        else if (!gameover)
            OnShortTap(finger);
    }

    public void OnShortTap(Finger finger)
    {
        if (!canShoot || !reachedTarget || !rightArm.Ready)
            return;

        canShoot = false;
        Shoot(TargetAlong(finger.Ray));
        HapticHelper.LightImpact();
    }

    /// <summary>Swings the aim onto a point, and fires when it is there.</summary>
    public void Shoot(Vector3 hit)
    {
        reticle.Transform.TweenPosition(hit, AimSeconds).OnComplete(Fire);
        this.After(ReloadSeconds, AllowShooting);
    }

    public void OnGameOver() => EndLevel("PLAYER GAME OVER");

    public void OnSuccess() => EndLevel("PLAYER GAME SUCCESS");

    public void ResetState()
    {
        UnregisterTouch();
        reticle.SetActive(false);
        gameover = true;
    }

    protected override void OnCreated() => ArmFollowCursor(true);

    protected override void OnDestroyed() => ResetState();

    /// <summary>The enemy under the finger, else one near it, else for a tap on the ground the closest one.</summary>
    private Vector3 TargetAlong(Ray ray) =>
        Physics.Raycast(ray, out var hit, ProbeLength, Ennemies)
        || Physics.SphereCast(ray, sphereCastSize, out hit, ProbeLength, Ennemies)
        || (Physics.Raycast(ray, out _, ProbeLength, LayerMask.Of(LayersInt.GROUND)) && SeesClosestEnnemy(out hit))
            ? hit.Point
            : ray.PointAt(FarPointDistance);

    private bool SeesClosestEnnemy(out RayHit hit)
    {
        hit = default;
        var eye = Camera.Main!.Transform.Position;
        return player.LookAtNextEnnemy.ClosestEnnemy() is { } closest
            && Physics.Raycast(new Ray(eye, closest.LookAt - eye), out hit, ProbeLength, Ennemies);
    }

    private void Fire()
    {
        // The level can end while the aim swings, and a hook fired after that would never be cleared away.
        if (!gameover)
            rightArm.Weapon.DOShoot();
    }

    private void Pull()
    {
        canShoot = false;
        rightArm.Weapon.RetractActiveHooks();
        rightArm.DoRecoil().OnComplete(AllowShooting);
    }

    private void AllowShooting() => canShoot = true;

    private void EndLevel(string logLine)
    {
        ToggleLaser(false);
        ResetState();
        SlowMoManager.Instance?.UndoSlowMo();
        Log.Info(logLine);
    }
}
