namespace Corvane.Internal.UI.Tool.Shop;

/// <summary>The shop's assets in one place, for whoever tunes them.</summary>
public class ShopSkinHelperSO : SOSingleton<ShopSkinHelperSO>
{
    public ShopData? shopData;
    public CategoryData? coinsDATAS;
    public CategoryColorsData? coinsCOLORS;
    public RewardSubcategories? ChestRoomSubReward;
}
