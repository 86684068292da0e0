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

    /// <summary>When set, the shadow shows only while this renderer is enabled and casts shadows.</summary>
    public Renderer? Caster { get; set; }

    /// <summary>A point: shade is no part of a body's size.</summary>
    public override Bounds Bounds => Bounds.Around(Transform.Position, Vector3.Zero);

    protected internal override void Submit(CameraView view)
    {
        var isCast = Quality.Current.Shadows && Caster is not ({ IsEnabled: false } or { CastsShadows: false });
        if (!isCast || SharedMaterial is not { } material)
            return;

        var size = 2 * Radius * Transform.LocalToWorld.X.Length();
        var placement = Matrix4x4.CreateScale(size) with { Translation = Transform.Position + Lift * Vector3.Up };
        view.AddMesh(_floor, placement, PaintWith(material));
    }
}
