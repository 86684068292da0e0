namespace Tarvok.Platform;

/// <summary>
/// Draws a sprite in the world, centred on its object, in the object's x-y plane or facing the camera.
/// </summary>
public sealed class SpriteRenderer : Renderer
{
    private static readonly LaunchLocal<Dictionary<Picture, Texture>> Textures = new(() => []);

    private readonly Mesh _quad = Primitives.Quad;

    public SpriteRenderer() =>
        SharedMaterial = Resources.Declare("Primitives/Sprite", () => Material.Transparent(Color.White));

    public Sprite? Sprite { get; set; }

    /// <summary>How many of the sprite's units make one unit of the object's space.</summary>
    public float PixelsPerUnit { get; set; } = 100;

    public bool FacesCamera { get; set; }

    public override Bounds Bounds => _quad.Bounds.Transformed(ToWorld);

    private Vector2 Size => (Sprite?.Size ?? Vector2.Zero) / PixelsPerUnit;

    private Matrix4x4 ToWorld => Matrix4x4.CreateScale(Size.WithZ(1)) * Transform.LocalToWorld;

    protected internal override void Submit(CameraView view)
    {
        if (Sprite is null || SharedMaterial is not { } material)
            return;

        var paint = PaintWith(material) with { Texture = TextureOf(Sprite.Picture) };
        if (FacesCamera)
            view.AddBillboard(Transform.Position, Size * Transform.WorldScale.XY, rollDegrees: 0, paint);
        else
            view.AddMesh(_quad, ToWorld, paint);
    }

    private static Texture TextureOf(Picture picture)
    {
        if (!Textures.Value.TryGetValue(picture, out var texture))
            Textures.Value[picture] = texture = Texture.FromPicture(picture);
        return texture;
    }
}
