namespace Tarvok.Content;

/// <summary>The three upgrades. Their names are part of saved keys and never change.</summary>
public static class Upgrades
{
    public static UpgradeButtonSO HookSpeed => Declare("HookSpeed", firstPrice: 30, Palette.Blue);
    public static UpgradeButtonSO SlowFoes => Declare("SlowFoes", firstPrice: 50, Palette.Pink);

    /// <summary>Its value is coins per hour; its button does not read the curve.</summary>
    public static UpgradeButtonSO OfflineEarnings => Declare("OfflineEarnings", firstPrice: 70, Palette.Gold);

    // The same three as the tabbed panel sells them. They share their levels and values with the cards.
    public static IncrementalPanelConfig HookSpeedTab => Tab("HOOK SPEED", HookSpeed, followsCurve: true);
    public static IncrementalPanelConfig SlowFoesTab => Tab("SLOW FOES", SlowFoes, followsCurve: true);
    public static IncrementalPanelConfig OfflineEarningsTab =>
        Tab("OFFLINE COINS", OfflineEarnings, followsCurve: false);

    /// <summary>Steep at first, so that the levels a player can soon afford are the ones that are felt most.</summary>
    private static Curve ValueByLevel =>
        Curve.Linear((0, 0), (1, 0.15f), (3, 0.34f), (10, 0.62f), (30, 0.85f), (UpgradeRules.MaxLevel, 1));

    private static IncrementalPanelConfig Tab(string title, UpgradeButtonSO card, bool followsCurve) =>
        Resources.Declare(title, () => new IncrementalPanelConfig
        {
            NAME = new GlobalString { value = title },
            animCurved = followsCurve ? card.AnimationCurve : null,
            level = card.Level,
            VALUE_TO_USE = card.ValueToUse,
            price0 = card.Price0.value,
            priceBase = card.PriceBase.value,
            priceMult = card.PriceMult.value,
        });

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
