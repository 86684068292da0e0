namespace Tarvok.Platform;

/// <summary>
/// Draws a perfectly round sphere as wide as the object's largest world scale, far more cheaply than a mesh. The
/// material's overlay covers the half that faces the object's +z and turns with it.
/// </summary>
public sealed class SphereRenderer : Renderer
{
    /// <summary>In the object's own units.</summary>
    public float Diameter { get; set; } = 1;

    public override Bounds Bounds => Bounds.Around(Transform.Position, new Vector3(2 * RadiusOf(ToWorld)));

    private Matrix4x4 ToWorld =>
        Diameter == 1 ? Transform.LocalToWorld : Matrix4x4.CreateScale(Diameter) * Transform.LocalToWorld;

    internal static float RadiusOf(in Matrix4x4 toWorld) => MathF.Sqrt(
        MathF.Max(toWorld.X.LengthSquared(), MathF.Max(toWorld.Y.LengthSquared(), toWorld.Z.LengthSquared()))) / 2;

    protected internal override void Submit(CameraView view)
    {
        if (SharedMaterial is { } material)
            view.AddSphere(ToWorld, PaintWith(material));
    }
}
