namespace Tarvok.Content;

/// <summary>The three upgrades. Their names are part of saved keys and never change.</summary>
public static class Upgrades
{
    public static UpgradeButtonSO HookSpeed => Declare("HookSpeed", firstPrice: 30, Palette.Blue);
    public static UpgradeButtonSO SlowFoes => Declare("SlowFoes", firstPrice: 50, Palette.Pink);

    /// <summary>Its value is coins per hour; its button does not read the curve.</summary>
    public static UpgradeButtonSO OfflineEarnings => Declare("OfflineEarnings", firstPrice: 70, Palette.Gold);

    /// <summary>Steep at first, so that the levels a player can soon afford are the ones that are felt most.</summary>
    private static Curve ValueByLevel =>
        Curve.Linear((0, 0), (1, 0.15f), (3, 0.34f), (10, 0.62f), (30, 0.85f), (UpgradeButton.MaxLevel, 1));

    private static UpgradeButtonSO Declare(string name, int firstPrice, Color colour) =>
        Resources.Declare(name + "Upgrade", () => new UpgradeButtonSO
        {
            Name = new GlobalString { value = name },
            AvailableSoon = new GlobalBool(),
            Colors = new GlobalListColor { value = [colour] },
            ColorsRV = new GlobalListColor { value = [Palette.Violet] },
            AnimationCurve = new GlobalAnimationCurved { value = ValueByLevel },
            Level = Resources.Declare(name + "Level", () => new GlobalPlayerPrefsInt { defaultValue = 0 }),
            Price0 = new GlobalInt { value = firstPrice },
            PriceBase = new GlobalInt(),
            PriceMult = new GlobalFloat { value = 1 },
            ValueToUse = new GlobalFloat(),
        });
}
