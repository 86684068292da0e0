namespace Tarvok.Content;

/// <summary>What every gun fires. Its origin is the middle of the cup's mouth, which faces +z.</summary>
public static class Plunger
{
    /// <summary>The end of the stick, where the rope is tied.</summary>
    public static readonly Vector3 RopeEnd = new(0, 0, -0.55f);

    public static Mesh Mesh => Resources.Declare("Plunger", BuildMesh);

    public static SceneObject Create(SceneElement? parent)
    {
        var plunger = new SceneObject("Plunger", parent);
        plunger.AddMesh(Mesh, GunDesign.Plastic);
        return plunger;
    }

    internal static Mesh BuildMesh() => new GunBuilder()
        .Rod(GunPaint.Biscuit, RopeEnd, new(0, 0, -0.2f), 0.04f)
        .Band(Palette.Red, -0.215f, -0.15f, 0.07f)
        .Body(Palette.Red, (-0.18f, 0.05f), (-0.165f, 0.11f), (-0.125f, 0.158f), (-0.07f, 0.182f), (-0.01f, 0.19f))
        .Band(Color.Hex(0xb81d3d), -0.02f, -0.005f, 0.17f)
        .Ring(Palette.Red, -0.015f, 0.185f, 0.025f)
        .Build();
}
