namespace Tarvok;

// How the enemy stands: which gait its legs allow, and keeping what is left of it on the ground.
public partial class Ennemy
{
    private const float UselessLeg = 0.35f;
    private const float HurtLeg = 0.9f;

    /// <summary>A leg with less than this share of the other one is no longer stepped on.</summary>
    private const float Lopsided = 0.8f;

    private const float GroundProbeLength = 50;
    private const float GapKeptPerSecond = 3;

    private static readonly LayerMask GroundMask = LayerMask.Of(LayersInt.GROUND);

    [NotCopied] private List<Renderer>? _bodyRenderers;
    private LegStatus legStatus;

    /// <summary>A single leg names the good one; <see cref="BothLegs"/> means both are hurt about equally.</summary>
    public enum LegStatus
    {
        Normal,
        NoLegs,
        LeftLeg,
        RightLeg,
        BothLegs,
    }

    public Vector3 LookAt => CalculateRenderedBounds().Center;

    public Vector3 GravityCheckRaycastOrigin => LookAt;

    public void GetLegStatus(out LegStatus status, out float left, out float right)
    {
        (left, right) = (ennemyBody.LeftLegAliveRatio, ennemyBody.RightLegAliveRatio);
        status = right < UselessLeg && left < UselessLeg ? LegStatus.NoLegs
            : left < right * Lopsided ? LegStatus.RightLeg
            : right < left * Lopsided ? LegStatus.LeftLeg
            : right < HurtLeg && left < HurtLeg ? LegStatus.BothLegs
            : legStatus;
    }

    public void ChangeLegAnimation(LegStatus status)
    {
        if (status == legStatus)
            return;

        legStatus = status;
        if (status == LegStatus.NoLegs)
            ennemyAnimator.Crawl();
        else if (status == LegStatus.LeftLeg)
            ennemyAnimator.JumpLeft();
        else if (status == LegStatus.RightLeg)
            ennemyAnimator.JumpRight();
        else
            ennemyAnimator.Walk();
    }

    /// <summary>Moves the model, not the body, until its lowest point rests on the ground.</summary>
    public void SnapToGround()
    {
        var down = new Ray(Transform.Position, Vector3.Down);
        if (!Physics.Raycast(down, out var ground, GroundProbeLength, GroundMask))
            return;

        var position = ennemyRenderingRoot.Position;
        var resting = position.Y - (CalculateRenderedBounds().Min.Y - ground.Point.Y);
        ennemyRenderingRoot.Position = position.WithY(Scalar.Lerp(resting, position.Y, GapKeptPerSecond * Time.Delta));
    }

    /// <summary>The box around the enemy's origin and the spheres it still shows, without the hooks in them.</summary>
    public Bounds CalculateRenderedBounds()
    {
        _bodyRenderers ??= ennemyRenderingRoot.AllInChildren<Renderer>(includeInactive: true)
            .FindAll(static renderer => renderer is not ParticleEffect && renderer.FindInParents<Tip>() is null);

        var bounds = Bounds.Around(Transform.Position, Vector3.Zero);
        foreach (var renderer in _bodyRenderers)
        {
            if (renderer.SceneObject.IsActiveInHierarchy)
                bounds = bounds.Including(renderer.Bounds);
        }

        return bounds;
    }
}
