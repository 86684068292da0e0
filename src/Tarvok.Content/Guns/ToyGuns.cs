/*
 * Declares the six toy guns as GunDesign recipes, each a name and a lambda that adds coloured
 * parts to a builder. Colours come unqualified from GunPaint and Palette, so a name found in both
 * would not compile, and a design named like a colour would hide that colour inside this class.
 * All lists the designs and has to stay below them, because static fields are filled in the order
 * they are written.
 */
using static Tarvok.Content.GunPaint;
using static Tarvok.Content.Palette;

namespace Tarvok.Content;

/// <summary>The guns that are bought with coins: the toy box.</summary>
public static class ToyGuns
{
    /// <summary>
    /// The gold band covers the join where the rear rod, radius 0.19, overlaps the narrower barrel
    /// between z -0.1 and -0.05.
    /// </summary>
    public static readonly GunDesign Classic = new("Classic", gun => gun.Grip(Plum)
        .Rod(Cobalt, new(0, 0, -0.33f), new(0, 0, -0.05f), 0.19f)
        .Body(Cobalt, (-0.1f, 0.17f), (0.42f, 0.13f))
        .Band(Gold, -0.1f, 0.02f, 0.215f)
        .Band(White, -0.3f, -0.25f, 0.2f)
        .Ball(Gold, new(0, 0, -0.51f), 0.07f)
        .Fin(Red, 0, (0.2f, 0.1f), (0.3f, 0.23f), (0.37f, 0.23f), (0.37f, 0.1f))
        .Muzzle(Gold, 0.19f));

    /// <summary>
    /// Parts sink into each other to leave no gap: the tank's underside is at y 0.115, below the
    /// box's top at 0.13. The hose starts at the cap's end, z 0.16, and drops into the white
    /// barrel.
    /// </summary>
    public static readonly GunDesign Soaker = new("Soaker", gun => gun.Grip(Violet)
        .Box(Lime, new(0, 0, -0.14f), new(0.26f, 0.26f, 0.72f))
        .Band(White, 0.2f, 0.42f, 0.085f)
        .Rod(Blue, new(0, 0.27f, -0.36f), new(0, 0.27f, -0.06f), 0.155f)
        .Spike(Orange, new(0, 0.27f, 0.05f), new(0, 0.27f, 0.16f), 0.09f, 0.09f)
        .Pipe(White, 0.035f, new(0, 0.27f, 0.16f), new(0, 0.25f, 0.27f), new(0, 0.06f, 0.31f))
        .Rod(Orange, new(0, -0.19f, 0.12f), new(0, -0.19f, 0.32f), 0.075f)
        .Box(Orange, new(0, 0, -0.2f), new(0.29f, 0.08f, 0.4f))
        .Muzzle(Orange, 0.14f));

    /// <summary>
    /// One wheel makes the portholes on both sides, by being wider than the hull. The hull is about
    /// 0.43 across there, so widths of 0.45 and 0.47 leave a steel rim and a blue pane standing
    /// out.
    /// </summary>
    public static readonly GunDesign Rocket = new("Rocket", gun => gun.Grip(Iron)
        .Body(Pearl, (-0.42f, 0.13f), (-0.25f, 0.19f), (-0.05f, 0.22f), (0.16f, 0.205f))
        .Body(Red, (0.16f, 0.21f), (0.3f, 0.17f), (0.42f, 0.11f))
        .Body(Iron, (-0.52f, 0.14f), (-0.42f, 0.09f))
        .Body(Gold, (-0.72f, 0.01f), (-0.6f, 0.08f), (-0.52f, 0.1f))
        .Around(3, tail => tail.Fin(Red, 0, (-0.42f, 0.1f), (-0.58f, 0.38f), (-0.36f, 0.36f), (-0.12f, 0.18f)))
        .Wheel(Steel, new(0, 0.02f, 0), 0.11f, 0.45f)
        .Wheel(Blue, new(0, 0.02f, 0), 0.075f, 0.47f)
        .Muzzle(Steel, 0.12f));

    /// <summary>
    /// The cartridges sit at 0.165 with radius 0.068, so they reach 0.233 and bulge out of the
    /// drum's 0.2.
    /// </summary>
    public static readonly GunDesign Sheriff = new("Sheriff", gun => gun.Grip(Wood)
        .Box(Steel, new(0, 0, -0.3f), new(0.2f, 0.3f, 0.3f))
        .Band(Iron, -0.2f, 0.1f, 0.2f)
        .Around(6, drum => drum.Rod(Gold, new(0, 0.165f, -0.17f), new(0, 0.165f, 0.05f), 0.068f))
        .Band(Steel, 0.08f, 0.44f, 0.105f)
        .Rod(Iron, new(0, -0.13f, 0.1f), new(0, -0.13f, 0.33f), 0.04f)
        .Pipe(Iron, 0.042f, new(0, 0.1f, -0.4f), new(0, 0.21f, -0.47f), new(0, 0.24f, -0.56f))
        .Fin(Red, 0, (0.28f, 0.08f), (0.38f, 0.21f), (0.44f, 0.21f), (0.44f, 0.08f))
        .Muzzle(Steel, 0.13f));

    /// <summary>
    /// The rings shrink towards the muzzle. Each lime ball is centred on its antenna's end, so move
    /// both points together.
    /// </summary>
    public static readonly GunDesign RayGun = new("Ray Gun", gun => gun.Grip(Pink)
        .Blob(Aqua, new(0, 0, -0.22f), new(0.23f, 0.23f, 0.32f))
        .Band(White, -0.25f, -0.18f, 0.245f)
        .Band(Steel, 0, 0.45f, 0.06f)
        .Ring(Pink, 0.14f, 0.17f, 0.04f).Ring(Pink, 0.25f, 0.135f, 0.04f).Ring(Pink, 0.35f, 0.1f, 0.035f)
        .Fin(Gold, 0, (-0.45f, 0.1f), (-0.6f, 0.38f), (-0.34f, 0.34f), (-0.06f, 0.16f))
        .Mirrored(side => side
            .Rod(Steel, new(0.1f, 0, -0.42f), new(0.22f, 0.06f, -0.58f), 0.02f)
            .Ball(Lime, new(0.22f, 0.06f, -0.58f), 0.055f))
        .Muzzle(Gold, 0.1f));

    /// <summary>
    /// The barrel starts at the middle of the breech ball with the same radius, 0.24, so the two
    /// meet without a step.
    /// </summary>
    public static readonly GunDesign Cannon = new("Cannon", gun => gun.Grip(Wood)
        .Ball(Iron, new(0, 0, -0.26f), 0.24f)
        .Body(Iron, (-0.26f, 0.24f), (0.42f, 0.15f))
        .Band(Gold, -0.22f, -0.15f, 0.255f).Band(Gold, 0.2f, 0.26f, 0.2f)
        .Ball(Gold, new(0, 0, -0.53f), 0.07f)
        .Pipe(Biscuit, 0.025f, new(0, 0.2f, -0.32f), new(0, 0.33f, -0.35f), new(0, 0.38f, -0.45f))
        .Ball(Orange, new(0, 0.39f, -0.48f), 0.06f)
        .Mirrored(side => side
            .Wheel(Wood, new(0.23f, -0.1f, 0.04f), 0.17f, 0.07f)
            .Wheel(Gold, new(0.25f, -0.1f, 0.04f), 0.06f, 0.08f))
        .Muzzle(Iron, 0.22f));

    /// <summary>
    /// A design missing from this list still compiles, but users of the list will not see it.
    /// </summary>
    public static IReadOnlyList<GunDesign> All { get; } = [Classic, Soaker, Rocket, Sheriff, RayGun, Cannon];
}
