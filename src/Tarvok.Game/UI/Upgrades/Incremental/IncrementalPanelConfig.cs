namespace Tarvok.UI;

/// <summary>One upgrade of the tabbed panel: its saved level, its prices and the value that a level gives.</summary>
public sealed class IncrementalPanelConfig : Asset
{
    private const int PricePerLevel = 20;
    private const float GrowthWithoutCurve = 1.5f;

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

    /// <summary>A stored number out of range is repaired when it is read.</summary>
    public int Level
    {
        get
        {
            if (level.value is < 0 or > UpgradeButton.MaxLevel)
                Level = level.value;
            return level.value;
        }
        set => level.value = Math.Clamp(value, 0, UpgradeButton.MaxLevel);
    }

    public bool IsMaxedOut => Level == UpgradeButton.MaxLevel;

    /// <summary>The player has bought it while the hand pointed at it.</summary>
    public bool alreadyUpdatedOneTime
    {
        get => Preferences.GetBool(HandKey, false);
        set => Preferences.SetBool(HandKey, value);
    }

    private string HandKey => NAME.value + "_alreadyUpdatedOneTime";

    public int GetPrice(int level) => price0 + (int)(PricePerLevel * level + priceMult * priceBase);

    public float GetValuePourcentForLevel(int level) =>
        animCurved?.value is { } curve ? Scalar.Clamp01(curve.Evaluate(level)) : MathF.Pow(level, GrowthWithoutCurve);
}
