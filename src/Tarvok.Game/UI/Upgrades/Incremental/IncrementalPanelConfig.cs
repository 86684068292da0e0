namespace Tarvok.UI;

/// <summary>One upgrade of the tabbed panel: its saved level, its prices and the value that a level gives.</summary>
public sealed class IncrementalPanelConfig : Asset
{
    /// <summary>Shown on the panel, and part of a preference key.</summary>
    [Wired] public GlobalString NAME = null!;

    public GlobalAnimationCurved? animCurved;
    [Wired] public GlobalPlayerPrefsInt level = null!;

    /// <summary>Receives the value of the level reached, for gameplay to read.</summary>
    [Wired] public GlobalFloat VALUE_TO_USE = null!;

    public int price0 = 20;
    public int priceBase = 20;
    public float priceMult = 1.5f;

    /// <summary>The upgrade is announced but cannot be bought.</summary>
    public bool AVAILABLE_SOON;

    public int Level
    {
        get => UpgradeRules.ReadLevel(level);
        set => UpgradeRules.WriteLevel(level, value);
    }

    public bool IsMaxedOut => Level == UpgradeRules.MaxLevel;

    /// <summary>The player has bought it while the hand pointed at it.</summary>
    public bool alreadyUpdatedOneTime
    {
        get => Preferences.GetBool(HandKey, false);
        set => Preferences.SetBool(HandKey, value);
    }

    private string HandKey => UpgradeRules.BoughtOnceKey(NAME.value);

    public int GetPrice(int level) => UpgradeRules.Price(level, price0, priceBase, priceMult);

    public float GetValuePourcentForLevel(int level) =>
        animCurved?.value is { } curve ? Scalar.Clamp01(curve.Evaluate(level)) : UpgradeRules.UnboundedValue(level);
}
