namespace Tarvok.Platform;

/// <summary>A soft patch of shade that lies flat on the ground however its object turns.</summary>
public sealed class BlobShadow : Renderer
{
    /// <summary>Keeps it from flickering against the ground.</summary>
    private const float Lift = 0.015f;

    /// <summary>Before all other see-through things, which stand above the ground.</summary>
    private const int GroundOrder = -100;

    private readonly Mesh _floor = Primitives.Floor;

    public BlobShadow()
    {
        SharedMaterial = Resources.Declare("Primitives/Shadow", () => Material.Glow(new(0.2f, 0.17f, 0.5f, 0.42f)));
        SortingOrder = GroundOrder;
    }

    /// <summary>To where it has faded away, in the object's own units.</summary>
    public float Radius { get; set; } = 1;

    /// <summary>The world height that it stays at, fading as the object rises; none to lie at the object.</summary>
    public float? GroundHeight { get; set; }

    /// <summary>How far above the ground height the object is when its shadow is gone.</summary>
    public float FadeHeight { get; set; } = 3;

    /// <summary>When set, the shadow shows only while this renderer is enabled and casts shadows.</summary>
    public Renderer? Caster { get; set; }

    /// <summary>A point: shade is no part of a body's size.</summary>
    public override Bounds Bounds => Bounds.Around(Transform.Position, Vector3.Zero);

    protected internal override void Submit(CameraView view)
    {
        if (SharedMaterial is not { } material || Caster is { IsEnabled: false } or { CastsShadows: false })
            return;

        var position = Transform.Position;
        var ground = GroundHeight ?? position.Y;
        var strength = 1 - (position.Y - ground) / FadeHeight;
        if (strength is <= 0 or > 1.05f || !Quality.Current.Shadows)
            return;

        var size = 2 * Radius * Transform.LocalToWorld.X.Length();
        var placement = Matrix4x4.CreateScale(size) with { Translation = position with { Y = ground + Lift } };
        view.AddMesh(_floor, placement, new Paint(material, Color * new Color(1, 1, 1, strength), SortingOrder));
    }
}
