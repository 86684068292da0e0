namespace Tarvok.UI;

/// <summary>What holds for an upgrade whether it is sold on a card or on a tab.</summary>
public static class UpgradeRules
{
    public const int MaxLevel = 100;

    private const int PricePerLevel = 20;
    private const float UnboundedGrowth = 1.5f;

    /// <summary>The price of the level after this one. The three terms only add a constant.</summary>
    public static int Price(int level, int price0, int priceBase, float priceMult) =>
        price0 + (int)(PricePerLevel * level + priceMult * priceBase);

    /// <summary>The value of a level for an upgrade that follows no curve.</summary>
    public static float UnboundedValue(int level) => (float)Math.Pow(level, UnboundedGrowth);

    /// <summary>A stored number out of range is refused by name, and repaired.</summary>
    public static int ReadLevel(GlobalPlayerPrefsInt saved) => saved.ValueWithin(0, MaxLevel);

    public static void WriteLevel(GlobalPlayerPrefsInt saved, int level) =>
        saved.value = Math.Clamp(level, 0, MaxLevel);

    /// <summary>The preference that keeps the hand away from an upgrade that the player knows.</summary>
    public static string BoughtOnceKey(string name) => name + "_alreadyUpdatedOneTime";
}
