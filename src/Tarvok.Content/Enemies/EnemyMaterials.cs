namespace Tarvok.Content;

/// <summary>What enemies are made of. The level's colour theme repaints the first three.</summary>
public static class EnemyMaterials
{
    public static Material Body => Lit("Enemy Body", Color.Hex(0xffa91f));

    public static Material Head => Lit("Enemy Head", Color.Hex(0xffa91f));

    public static Material GameOver => Lit("Enemy Game Over", Palette.Red);

    public static Material Ivory => Lit("Enemy Ivory", Color.White);

    /// <summary>Gloves, trunks and boots: dark, so that hands and feet show against the pale path.</summary>
    public static Material Gear => Lit("Enemy Gear", Color.Hex(0x4a3fae));

    public static Material Bullseye =>
        Resources.Declare("Enemy Bullseye", () => new Material { Overlay = Art.Texture("Bullseye") });

    public static PhysicsMaterial Rubber =>
        Resources.Declare("Enemy Rubber", () => new PhysicsMaterial { Bounciness = 0.6f, Friction = 0.5f });

    private static Material Lit(string name, Color color) => Resources.Declare(name, () => Material.Lit(color));
}
