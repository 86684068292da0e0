namespace Tarvok.Content;

/// <summary>What enemies are made of. The level's colour theme repaints the first three.</summary>
public static class EnemyMaterials
{
    public static Material Body => Lit("Enemy Body", Color.Hex(0xffa91f));

    public static Material Head => Lit("Enemy Head", Color.Hex(0xffa91f));

    public static Material GameOver => Lit("Enemy Game Over", Palette.Red);

    public static Material Gloves => Lit("Enemy Gloves", Color.White);

    public static Material Boots => Lit("Enemy Boots", Color.Hex(0x40388c));

    public static PhysicsMaterial Rubber =>
        Resources.Declare("Enemy Rubber", () => new PhysicsMaterial { Bounciness = 0.6f, Friction = 0.5f });

    private static Material Lit(string name, Color color) => Resources.Declare(name, () => Material.Lit(color));
}
