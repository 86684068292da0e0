namespace Tarvok.Content;

/// <summary>The shared materials of the scenery, which each level's theme paints.</summary>
public static class SceneryMaterials
{
    private const float SquareSize = 1.5f;

    public static Material Ground => Resources.Declare("Ground", () => Material.Chequered(Color.White, SquareSize));

    public static Material Decor => Matte("Decor");

    public static Material Trim => Matte("Trim");

    public static Material Growth => Matte("Growth");

    /// <summary>The one that no theme paints.</summary>
    public static Material Plain => Matte("Plain");

    public static Material Cloud =>
        Resources.Declare("Cloud", () => new Material { Shading = Shading.Unlit, FogStrength = 0 });

    private static Material Matte(string name) => Resources.Declare(name, () => Material.Matte(Color.White));
}
