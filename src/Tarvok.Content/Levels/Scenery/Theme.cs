namespace Tarvok.Content;

/// <summary>The colours of a run of levels. Enemies are the most saturated thing in each, and never red.</summary>
/// <param name="Trim">Kerbs, arches and roofs.</param>
/// <param name="Growth">Grass and leaves, and whatever else wants a third colour.</param>
public sealed record Theme(
    uint Zenith, uint Horizon, uint Decor, uint Ground, uint Trim, uint Growth, uint Cloud, uint Enemy)
{
    public const string TrimKey = "trim";
    public const string GrowthKey = "growth";
    public const string CloudKey = "cloud";

    /// <summary>In the order in which the levels meet them.</summary>
    public static IReadOnlyList<Theme> All { get; } =
    [
        // Noon
        new(0x2fa8ff, 0xd4f3ff, Decor: 0x8cc4ff, Ground: 0xffffff, Trim: 0x6470ff, 0x8fe3a8, 0xffffff, Enemy: 0xffab12),
        // Dusk
        new(0x7d5cf0, 0xffc9b8, Decor: 0xc79cf2, Ground: 0xfffaff, Trim: 0xff7fa8, 0xffb3d1, 0xffe2d6, Enemy: 0x12dcae),
        // Meadow
        new(0x1fc2d6, 0xe8ffe6, Decor: 0x9adfc0, Ground: 0xfffff6, Trim: 0x2fb59a, 0x86db7c, 0xffffff, Enemy: 0xff4fd8),
        // Dunes
        new(0xff9d5c, 0xfff1c9, Decor: 0xffc795, Ground: 0xfffaf0, Trim: 0xe8845c, 0xb5d98a, 0xfff8e6, Enemy: 0x1e8fff),
        // Night
        new(0x1c1a5e, 0x8f7fe0, Decor: 0x6a62c9, Ground: 0xe6e4ff, Trim: 0x54d6f0, 0x6fb6e8, 0xa99cf0, Enemy: 0x86e814),
        // Candy
        new(0xff8fc7, 0xfff0f6, Decor: 0xffc2dd, Ground: 0xffffff, Trim: 0xc79bff, 0xa8ecd4, 0xffffff, Enemy: 0x14b4ff),
        // Frost
        new(0x5f8fe8, 0xeef8ff, Decor: 0xb4d2f0, Ground: 0xf4fbff, Trim: 0x58b8e0, 0xe4f4ff, 0xffffff, Enemy: 0xff8a14),
    ];

    public IColorManager.LevelColors ToLevelColors() => new(new IColorManager.StringColorDictionary
    {
        [ColorsName.sky1] = Color.Hex(Zenith),
        [ColorsName.sky2] = Color.Hex(Horizon),
        [ColorsName.fog] = Color.Hex(Horizon),
        [ColorsName.decor] = Color.Hex(Decor),
        [ColorsName.ground] = Color.Hex(Ground),
        [ColorsName.ennemy] = Color.Hex(Enemy),
        [ColorsName.ennemyGameOver] = Palette.Red,
        [ColorsName.plunger] = Palette.Red,
        [ColorsName.bullet] = Palette.Gold,
        [TrimKey] = Color.Hex(Trim),
        [GrowthKey] = Color.Hex(Growth),
        [CloudKey] = Color.Hex(Cloud),
    });
}
