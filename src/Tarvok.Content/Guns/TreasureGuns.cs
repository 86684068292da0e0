/*
 * Declares the six treasure guns, more elaborate than plain barrels but built the same way: a name
 * and a lambda that GunDesign receives. Repeated parts are written once inside Mirrored, Around or
 * Along, and nesting these multiplies the copies. Where two parts share an end point or follow a
 * curve, their numbers depend on each other and must be edited together. All collects the designs
 * and must come after them, since static initialisers run in textual order.
 */
using static Tarvok.Content.GunPaint;
using static Tarvok.Content.Palette;

namespace Tarvok.Content;

/// <summary>The guns that are won in the chest room: beasts and treasures.</summary>
public static class TreasureGuns
{
    /// <summary>
    /// The open mouth takes the place of a muzzle. The teeth end at z 0.55 and lean in to radius
    /// 0.11, which leaves room for the loaded plunger: its stick has radius 0.04, and its cup
    /// begins at 0.84 - 0.215 = 0.625, ahead of the teeth.
    /// </summary>
    public static readonly GunDesign Shark = new("Shark", gun => gun.Grip(Plum)
        .Body(Blue, (-0.55f, 0.05f), (-0.35f, 0.14f), (-0.1f, 0.21f), (0.15f, 0.22f), (0.32f, 0.19f), (0.42f, 0.16f))
        .Blob(White, new(0, -0.07f, 0.05f), new(0.2f, 0.17f, 0.36f))
        .Fin(Royal, 0, (-0.2f, 0.15f), (-0.24f, 0.44f), (-0.06f, 0.36f), (0.1f, 0.18f))
        .Fin(Royal, 0, (-0.56f, -0.02f), (-0.72f, 0.3f), (-0.55f, 0.2f), (-0.42f, 0.02f))
        .Fin(Royal, 180, (-0.56f, -0.02f), (-0.68f, 0.2f), (-0.54f, 0.14f), (-0.44f, 0.02f))
        .Mirrored(side => side.Fin(Royal, -112, (-0.04f, 0.17f), (-0.14f, 0.4f), (0.04f, 0.33f), (0.16f, 0.17f)))
        .Eyes(new(0.15f, 0.11f, 0.24f), 0.07f)
        .Ring(Red, 0.42f, 0.135f, 0.035f)
        .Around(9, tooth => tooth.Spike(White, new(0, 0.135f, 0.43f), new(0, 0.11f, 0.55f), 0.04f, sides: 6)));

    /// <summary>
    /// The stripes hug the oval body by standing about 0.01 outside it. At z -0.4 the body's radius
    /// is about 0.171 and the stripe's 0.18; at -0.31 they are 0.209 and 0.218. A change to the
    /// Blob's size or centre needs new stripe radii.
    /// </summary>
    public static readonly GunDesign Bumble = new("Bumble", gun => gun.Grip(Orange)
        .Blob(Gold, new(0, 0, -0.16f), new(0.23f, 0.23f, 0.36f))
        .Body(Indigo, (-0.4f, 0.18f), (-0.31f, 0.218f)).Band(Indigo, -0.21f, -0.1f, 0.24f)
        .Body(Indigo, (0, 0.215f), (0.08f, 0.18f))
        .Spike(Indigo, new(0, 0, -0.49f), new(0, 0.03f, -0.68f), 0.06f)
        .Ball(Gold, new(0, 0.02f, 0.26f), 0.18f)
        .Eyes(new(0.125f, 0.09f, 0.3f), 0.07f)
        .Mirrored(side => side
            .Blob(Ice, new(0.15f, 0.33f, -0.17f), new(0.025f, 0.2f, 0.11f), new(-25, 0, -30))
            .Rod(Indigo, new(0.05f, 0.17f, 0.26f), new(0.1f, 0.33f, 0.33f), 0.016f)
            .Ball(Pink, new(0.1f, 0.34f, 0.335f), 0.042f))
        .Muzzle(Orange, 0.1f));

    /// <summary>
    /// The mane is six balls from pink to violet, running back and down. Their centres are about
    /// 0.12 apart, well under their diameters, so they overlap into one crest.
    /// </summary>
    public static readonly GunDesign Unicorn = new("Unicorn", gun => gun.Grip(Candy)
        .Rod(Pearl, new(0, 0, -0.3f), new(0, 0.02f, 0.08f), 0.2f)
        .Blob(Candy, new(0, -0.02f, 0.32f), new(0.16f, 0.15f, 0.18f))
        .Spike(Gold, new(0, 0.17f, 0.12f), new(0, 0.48f, 0.3f), 0.07f)
        .Mirrored(ear => ear.Blob(Candy, new(0.11f, 0.24f, 0), new(0.04f, 0.1f, 0.05f), new(-10, 0, -20)))
        .Eyes(new(0.155f, 0.08f, 0.12f), 0.065f)
        .Ball(Pink, new(0, 0.22f, -0.08f), 0.1f).Ball(Orange, new(0, 0.22f, -0.2f), 0.1f)
        .Ball(Yellow, new(0, 0.2f, -0.32f), 0.1f).Ball(Green, new(0, 0.15f, -0.43f), 0.1f)
        .Ball(Blue, new(0, 0.06f, -0.51f), 0.095f).Ball(Violet, new(0, -0.05f, -0.55f), 0.085f)
        .Muzzle(Violet, 0.1f));

    /// <summary>
    /// Each large shard is two spikes that meet at (0, 0.27, -0.28). Both have radius 0.085 and
    /// five sides there, so the crystal widens and then tapers without a seam. Change the shared
    /// point, radius or side count in both.
    /// </summary>
    public static readonly GunDesign Frostbite = new("Frostbite", gun => gun.Grip(Cobalt)
        .Body(Ice, 6, (-0.62f, 0.01f), (-0.38f, 0.21f), (0.05f, 0.19f), (0.42f, 0.1f))
        .Band(Cobalt, -0.06f, 0.04f, 0.215f)
        .Around(5, shard => shard
            .Spike(Blue, new(0, 0.12f, -0.08f), new(0, 0.27f, -0.28f), 0.04f, 0.085f, 5)
            .Spike(Aqua, new(0, 0.27f, -0.28f), new(0, 0.38f, -0.43f), 0.085f, sides: 5))
        .Around(6, shard => shard.Spike(Aqua, new(0, 0.09f, 0.34f), new(0, 0.27f, 0.17f), 0.055f, sides: 4))
        .Muzzle(Cobalt, 0.135f));

    /// <summary>
    /// The jaws are pitched opposite ways, and the barrel's axis runs through the gap between them.
    /// The spines stand at z -0.33, -0.19 and -0.05.
    /// </summary>
    public static readonly GunDesign Dragon = new("Dragon", gun => gun.Grip(Plum)
        .Body(Leaf, (-0.5f, 0.08f), (-0.36f, 0.17f), (-0.15f, 0.2f), (0.1f, 0.17f))
        .Pipe(Leaf, 0.055f, new(0, 0, -0.46f), new(0, 0.06f, -0.6f), new(0, 0.17f, -0.65f))
        .Spike(Orange, new(0, 0.18f, -0.65f), new(0, 0.34f, -0.64f), 0.08f)
        .Ball(Leaf, new(0, 0.05f, 0.15f), 0.19f)
        .Box(Leaf, new(0, 0.1f, 0.36f), new(0.24f, 0.12f, 0.28f), pitch: -8)
        .Box(Lime, new(0, -0.11f, 0.32f), new(0.2f, 0.07f, 0.3f), pitch: 12)
        .Along(3, 0.14f, spine => spine.Spike(Orange, new(0, 0.15f, -0.33f), new(0, 0.32f, -0.39f), 0.07f))
        .Eyes(new(0.13f, 0.15f, 0.2f), 0.065f)
        .Mirrored(side => side
            .Spike(Biscuit, new(0.08f, 0.19f, 0.1f), new(0.14f, 0.41f, -0.03f), 0.05f)
            .Spike(White, new(0.09f, 0.07f, 0.44f), new(0.09f, -0.04f, 0.45f), 0.03f, sides: 6)
            .Fin(Violet, -62, (-0.3f, 0.15f), (-0.46f, 0.42f), (-0.14f, 0.46f), (-0.02f, 0.15f))));

    /// <summary>
    /// Mirrored around Along gives four crown points, at z -0.34 and -0.16 on both sides. These lie
    /// 0.09 either side of the orb's centre at -0.25, so a new step needs a new first z to stay
    /// centred.
    /// </summary>
    public static readonly GunDesign Majesty = new("Majesty", gun => gun.Grip(Red)
        .Ball(Gold, new(0, 0, -0.25f), 0.235f)
        .Body(Gold, (-0.2f, 0.15f), (0.2f, 0.11f), (0.33f, 0.14f), (0.42f, 0.2f))
        .Band(Violet, -0.03f, 0.2f, 0.16f).Ring(White, -0.03f, 0.16f, 0.035f).Ring(White, 0.2f, 0.14f, 0.03f)
        .Mirrored(side => side.Blob(Red, new(0.215f, 0, -0.25f), new(0.05f, 0.1f, 0.1f)))
        .Spike(Aqua, new(0, 0, -0.46f), new(0, 0, -0.62f), 0.09f, sides: 6)
        .Spike(Orange, new(0, 0.19f, -0.25f), new(0, 0.29f, -0.25f), 0.13f, 0.15f)
        .Ball(Red, new(0, 0.29f, -0.25f), 0.1f)
        .Mirrored(side => side.Along(2, 0.18f, point => point
            .Spike(Gold, new(0.08f, 0.27f, -0.34f), new(0.1f, 0.42f, -0.34f), 0.06f)
            .Ball(Red, new(0.1f, 0.43f, -0.34f), 0.032f)))
        .Around(8, gem => gem.Ball(Aqua, new(0, 0.21f, 0.445f), 0.035f))
        .Muzzle(Gold, 0.215f));

    /// <summary>
    /// The entries are the same objects as the fields, so a design can be compared by reference.
    /// </summary>
    public static IReadOnlyList<GunDesign> All { get; } = [Shark, Bumble, Unicorn, Frostbite, Dragon, Majesty];
}
