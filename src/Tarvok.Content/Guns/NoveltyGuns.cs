/*
 * Declares the six novelty guns as recipes. Each field gives GunDesign a display name and a lambda
 * that chains parts onto the builder it receives, starting with the grip. Coordinates are in the
 * gun's own space, with the barrel along +z. All gathers the fields into a list; static
 * initialisers run from top to bottom, so a design must be declared above All or the list would
 * hold null for it.
 */
using static Tarvok.Content.GunPaint;
using static Tarvok.Content.Palette;

namespace Tarvok.Content;

/// <summary>The guns of the video page, which also come as gifts and wheel prizes: everyday things.</summary>
public static class NoveltyGuns
{
    /// <summary>
    /// The wooden rings follow the cone's taper. At z 0.06 the cone's radius is about 0.171 and the
    /// ring's is 0.165; at 0.22 they are 0.133 and 0.127. Reshaping the cone means recomputing
    /// both.
    /// </summary>
    public static readonly GunDesign Sundae = new("Sundae", gun => gun.Grip(Wood)
        .Body(Biscuit, (-0.1f, 0.21f), (0.44f, 0.08f))
        .Ring(Wood, 0.06f, 0.165f, 0.016f).Ring(Wood, 0.22f, 0.127f, 0.016f)
        .Ball(Candy, new(0, 0, -0.2f), 0.23f)
        .Around(9, drip => drip.Ball(Candy, new(0, 0.195f, -0.08f), 0.07f))
        .Ball(Aqua, new(0, 0.04f, -0.43f), 0.18f)
        .Ball(Red, new(0, 0.25f, -0.5f), 0.075f)
        .Rod(Leaf, new(0, 0.3f, -0.5f), new(0, 0.4f, -0.45f), 0.015f)
        .Around(7, sprinkle => sprinkle.Rod(White, new(0.03f, 0.225f, -0.24f), new(-0.02f, 0.228f, -0.2f), 0.016f))
        .Muzzle(Wood, 0.11f));

    /// <summary>
    /// The mustard is one zigzag repeated: it runs from z -0.42 to -0.24 and ends at the x it began
    /// with, so the 0.18 step makes each copy start where the last one stopped.
    /// </summary>
    public static readonly GunDesign HotDog = new("Hot Dog", gun => gun.Grip(Red)
        .Rod(Brick, new(0, 0.04f, -0.48f), new(0, 0.02f, 0.36f), 0.135f)
        .Mirrored(bun => bun.Rod(Biscuit, new(0.11f, -0.07f, -0.3f), new(0.11f, -0.07f, 0.2f), 0.14f))
        .Along(4, 0.18f, squirt => squirt
            .Pipe(Yellow, 0.032f, new(-0.06f, 0.16f, -0.42f), new(0.06f, 0.16f, -0.33f), new(-0.06f, 0.16f, -0.24f)))
        .Along(4, 0.15f, leaves => leaves.Mirrored(side => side
            .Blob(Green, new(0.15f, 0.06f, -0.28f), new(0.08f, 0.035f, 0.09f), new(0, 0, 25))))
        .Muzzle(Yellow, 0.11f));

    /// <summary>
    /// The orange rods trace the corners of the six-sided shaft, so its side count and the Around
    /// count must change together.
    /// </summary>
    public static readonly GunDesign Pencil = new("Pencil", gun => gun.Grip(Blue)
        .Body(Gold, 6, (-0.34f, 0.19f), (0.18f, 0.19f))
        .Around(6, edge => edge.Rod(Orange, new(0.185f, 0, -0.32f), new(0.185f, 0, 0.17f), 0.014f))
        .Body(Biscuit, (0.18f, 0.17f), (0.4f, 0.09f))
        .Body(Iron, (0.4f, 0.09f), (0.52f, 0.05f))
        .Band(Steel, -0.46f, -0.33f, 0.2f)
        .Ring(White, -0.395f, 0.195f, 0.016f)
        .Body(Pink, (-0.63f, 0.11f), (-0.61f, 0.16f), (-0.56f, 0.18f), (-0.45f, 0.18f)));

    /// <summary>
    /// The wooden band closes the bell: it ends at z 0.485, just ahead of the rim at 0.48, or the
    /// gold would cover it.
    /// </summary>
    public static readonly GunDesign Trumpet = new("Trumpet", gun => gun.Grip(Red)
        .Body(Gold, (-0.5f, 0.06f), (0.1f, 0.075f), (0.28f, 0.11f), (0.4f, 0.18f), (0.48f, 0.28f))
        .Ring(Orange, 0.48f, 0.275f, 0.025f)
        .Band(Wood, 0.46f, 0.485f, 0.2f)
        .Body(Steel, (-0.62f, 0.1f), (-0.56f, 0.09f), (-0.48f, 0.04f))
        .Pipe(Gold, 0.045f, new(0, -0.03f, -0.42f), new(0, -0.15f, -0.4f), new(0, -0.17f, 0.14f), new(0, -0.05f, 0.2f))
        .Along(3, 0.14f, valve => valve
            .Spike(Orange, new(0, -0.1f, -0.28f), new(0, 0.17f, -0.28f), 0.082f, 0.055f)
            .Rod(Steel, new(0, 0.15f, -0.28f), new(0, 0.26f, -0.28f), 0.022f)
            .Blob(Blue, new(0, 0.28f, -0.28f), new(0.06f, 0.032f, 0.06f))));

    /// <summary>
    /// Thorns grow between the ribs. Ribs start straight up, 60 degrees apart, while the first
    /// thorn at (0.075, 0.13) leans 30 degrees from there. Three rows of six give 18.
    /// </summary>
    public static readonly GunDesign Cactus = new("Cactus", gun => gun.Grip(Wood)
        .Rod(Green, new(0, 0, -0.3f), new(0, 0, 0.3f), 0.16f)
        .Around(6, rib => rib.Rod(Leaf, new(0, 0.15f, -0.3f), new(0, 0.15f, 0.3f), 0.022f))
        .Body(Brick, (-0.56f, 0.15f), (-0.32f, 0.2f)).Band(Orange, -0.34f, -0.23f, 0.235f)
        .Pipe(Green, 0.078f, new(0, 0.1f, -0.06f), new(-0.04f, 0.29f, -0.03f), new(-0.04f, 0.31f, 0.16f))
        .Pipe(Green, 0.07f, new(0.05f, -0.1f, 0.12f), new(0.1f, -0.26f, 0.15f), new(0.1f, -0.27f, 0.3f))
        .Ball(Pink, new(-0.04f, 0.33f, 0.26f), 0.075f).Ball(Yellow, new(-0.04f, 0.37f, 0.3f), 0.04f)
        .Along(3, 0.17f, row => row.Around(6, thorn =>
            thorn.Spike(White, new(0.075f, 0.13f, -0.12f), new(0.12f, 0.21f, -0.11f), 0.02f, sides: 5)))
        .Muzzle(Pink, 0.11f));

    /// <summary>
    /// The two beak halves tilt opposite ways, with the barrel's axis between them.
    /// </summary>
    public static readonly GunDesign Ducky = new("Ducky", gun => gun.Grip(Blue)
        .Blob(Yellow, new(0, -0.02f, -0.2f), new(0.23f, 0.2f, 0.33f))
        .Blob(Yellow, new(0, 0.12f, -0.5f), new(0.1f, 0.07f, 0.16f), new(45, 0, 0))
        .Mirrored(wing => wing.Blob(Gold, new(0.2f, 0.02f, -0.24f), new(0.06f, 0.11f, 0.2f), new(18, 0, 0)))
        .Ball(Yellow, new(0, 0.12f, 0.18f), 0.21f)
        .Blob(Orange, new(0, 0.07f, 0.4f), new(0.15f, 0.045f, 0.15f), new(-10, 0, 0))
        .Blob(Orange, new(0, -0.05f, 0.36f), new(0.13f, 0.04f, 0.14f), new(14, 0, 0))
        .Eyes(new(0.14f, 0.2f, 0.25f), 0.07f)
        .Spike(Blue, new(0, 0.29f, 0.15f), new(0, 0.39f, 0.12f), 0.1f, 0.13f)
        .Ball(Red, new(0, 0.41f, 0.115f), 0.04f));

    /// <summary>
    /// Runs last, once the fields above are filled.
    /// </summary>
    public static IReadOnlyList<GunDesign> All { get; } = [Sundae, HotDog, Pencil, Trumpet, Cactus, Ducky];
}
