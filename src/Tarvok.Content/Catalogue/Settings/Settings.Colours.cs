namespace Tarvok.Content;

/// <summary>The colour themes, in the order in which the levels meet them.</summary>
public static partial class Settings
{
    public static ColorManager Colours => Resources.Declare("ColorManager", () =>
    {
        var colours = new ColorManager
        {
            changeColorFrequency = Values.ColourChangeFrequency,
            levelColors =
            [
                Theme(zenith: 0x2fa8ff, horizon: 0xd4f3ff, decor: 0x8cc4ff, enemy: 0xffab12),
                Theme(zenith: 0x7d5cf0, horizon: 0xffc2b5, decor: 0xc79cf2, enemy: 0x1fe0b4),
            ],
        };
        colours.Refresh();
        return colours;
    });

    private static IColorManager.LevelColors Theme(uint zenith, uint horizon, uint decor, uint enemy) =>
        new(new IColorManager.StringColorDictionary
        {
            [ColorsName.sky1] = Color.Hex(zenith),
            [ColorsName.sky2] = Color.Hex(horizon),
            [ColorsName.fog] = Color.Hex(horizon),
            [ColorsName.decor] = Color.Hex(decor),
            [ColorsName.ground] = Color.White,
            [ColorsName.ennemy] = Color.Hex(enemy),
            [ColorsName.ennemyGameOver] = Palette.Red,
            [ColorsName.plunger] = Palette.Red,
            [ColorsName.bullet] = Palette.Gold,
        });
}
