namespace Tarvok.Content;

/// <summary>What every gun fires. Its origin is the middle of the cup's mouth, which faces +z.</summary>
public static class Plunger
{
    /// <summary>The end of the stick, where the rope is tied.</summary>
    public static readonly Vector3 RopeEnd = new(0, 0, -0.55f);

    /// <summary>The material of the cup, which the colour theme paints.</summary>
    public static Material Rubber => Resources.Declare("Plunger Rubber", () => Material.Lit(Palette.Red));

    public static SceneObject Create(SceneElement? parent)
    {
        var plunger = new SceneObject("Plunger", parent);
        plunger.AddMesh(Resources.Declare("Plunger Stick", () => Stick().Build()), GunDesign.Plastic);
        new SceneObject("Cup", plunger)
            .AddMesh(Resources.Declare("Plunger Cup", () => AddCup(new GunBuilder(), Color.White).Build()), Rubber);
        return plunger;
    }

    /// <summary>The whole plunger in its usual colours, as one mesh.</summary>
    internal static Mesh BuildMesh() => AddCup(Stick(), Palette.Red).Build();

    private static GunBuilder Stick() => new GunBuilder().Rod(GunPaint.Biscuit, RopeEnd, new(0, 0, -0.2f), 0.04f);

    private static GunBuilder AddCup(GunBuilder model, Color rubber) => model
        .Band(rubber, -0.215f, -0.15f, 0.07f)
        .Body(rubber, (-0.18f, 0.05f), (-0.165f, 0.11f), (-0.125f, 0.158f), (-0.07f, 0.182f), (-0.01f, 0.19f))
        .Band(Color.Lerp(rubber, Color.Black, 0.3f), -0.02f, -0.005f, 0.17f)
        .Ring(rubber, -0.015f, 0.185f, 0.025f);
}
