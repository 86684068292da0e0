namespace Tarvok;

/// <summary>One shot: the anchor at the muzzle, the flying <see cref="Tip"/>, and the rope between them.</summary>
public sealed class Hook : Component
{
    [Wired] public Tip tip = null!;
    [Wired] public Transform point1 = null!;
    [Wired] public Transform point2 = null!;
    [Wired] public Transform point3 = null!;
    [Wired] public CurvedLineRenderer curvedLineRenderer = null!;

    /// <summary>Roughly the seconds by which the middle of the rope lags behind its ends.</summary>
    public float smoothTime = 0.3f;

    private Vector3 refVelocity;

    public Weapon? WeaponInstance { get; set; }

    public bool AttachedToEnnemy => tip.Exists && tip.AttachedToEnnemy;

    public void Shoot(Vector3 aimDir, Transform plungerDummy)
    {
        tip.Shoot(aimDir, plungerDummy);
        point1.Position = point2.Position = point3.Position = Transform.Position;
    }

    public void Retract() => tip.Retract();

    public void PullEnnemy() => tip.PullEnnemy();

    public void DeleteAll()
    {
        tip.OrNull()?.SceneObject.SetActive(false);
        curvedLineRenderer.OrNull()?.SceneObject.SetActive(false);
        SceneObject.SetActive(false);
    }

    public void DestroyAll() => DeleteAll();

    public void OnGameOver() => DeleteAll();

    public void OnSuccess() => DeleteAll();

    protected override void OnCreated()
    {
        tip.HookInstance = this;
        curvedLineRenderer.Transform.SetParent(null);
    }

    /// <summary>Late in the frame, when the gun and the hooked enemy have both made their moves.</summary>
    protected override void OnAfterFrame()
    {
        if (!GameManager.IsLevelRunning)
            return;

        point1.Position = Transform.Position;
        point3.Position = tip.TipStart.Position;
        var middle = (point1.Position + point3.Position) / 2;
        point2.Position = Damping.Step(point2.Position, middle, ref refVelocity, smoothTime, Time.Delta);
    }
}
