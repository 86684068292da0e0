namespace Tarvok.Content;

/// <summary>What tells the kinds apart from afar. A trimming rides on one sphere and flies off with it.</summary>
internal static class EnemyTrimmings
{
    public static void Horns(EnemyFigure figure)
    {
        foreach (var side in Side.Both)
        {
            Bead(figure.Head, new(0.38f * side.Sign, 0.33f, 0), 0.32f, EnemyMaterials.Ivory);
            Bead(figure.Head, new(0.51f * side.Sign, 0.44f, 0), 0.26f, EnemyMaterials.Ivory);
            Bead(figure.Head, new(0.57f * side.Sign, 0.58f, 0.02f), 0.2f, EnemyMaterials.Ivory);
            Bead(figure.Head, new(0.56f * side.Sign, 0.7f, 0.04f), 0.13f, EnemyMaterials.Ivory);
        }
    }

    public static void Topknot(EnemyFigure figure)
    {
        Bead(figure.Head, new(0, 0.52f, 0), 0.15f, EnemyMaterials.Gear);
        Bead(figure.Head, new(0, 0.67f, 0), 0.25f, EnemyMaterials.Gear);
    }

    public static void Bullseye(EnemyFigure figure) =>
        Bead(figure.Belly, new(0, 0.15f, 0.12f), 1.35f, EnemyMaterials.Bullseye);

    /// <summary>The place and the diameter are in diameters of the carrying sphere.</summary>
    private static void Bead(Ball carrier, Vector3 at, float diameter, Material material) =>
        new SceneObject("Trimming", carrier)
            .Add(new SphereRenderer { SharedMaterial = material, Diameter = diameter })
            .Transform.LocalPosition = at;
}
