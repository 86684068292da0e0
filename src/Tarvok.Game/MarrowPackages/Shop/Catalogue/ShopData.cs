namespace MarrowPackages.Tool.Shop;

/// <summary>The shop's layout and its bonus.</summary>
public class ShopData : SOSingleton<ShopData>
{
    [Wired] public SkinVisual skinVisualPrefab = null!;
    public BundleVisual? bundleVisualPrefab;

    /// <summary>The rows and columns of slots on a page that does not set its own.</summary>
    public uint line = 2, column = 3;

    /// <summary>None stands for the main currency.</summary>
    public Currency? RVBonusCurrency;

    public double RVBonusValue = 150;

    /// <summary>Takes the place of <see cref="RVBonusValue"/> while there is an A/B handler.</summary>
    public double ABTestRVBonusValue;

    public void DoOnAllItems(Action<Item>? action)
    {
        if (action is not null)
            CategoryData._instance?.DoOnAllItems(action);
    }
}
