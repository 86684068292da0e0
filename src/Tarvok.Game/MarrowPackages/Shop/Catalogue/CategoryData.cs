namespace MarrowPackages.Tool.Shop;

/// <summary>The shop's one category, the skins, and its pages.</summary>
public class CategoryData : SOSingleton<CategoryData>
{
    public CategoryColorsData? colorsData;
    [Wired] public CategoryVisual categoryPrefab = null!;
    [Wired] public SubCategorySkinData _CurrencySubCat = null!;
    [Wired] public SubCategorySkinData _RVSubCat = null!;
    [Wired] public SubCategorySkinData _ChestRoomSubCat = null!;

    /// <summary>The active pages. Every page index of the shop is an index into this list.</summary>
    public List<SubCategorySkinData> subCategories =>
        [.. new[] { _CurrencySubCat, _RVSubCat, _ChestRoomSubCat }.Where(page => page.isActive)];

    public void DoOnAllItems(Action<Item> action) => subCategories.ForEach(page => page.DoOnAllItems(action));

    public CategoryVisual AddShopCategory(ScrollRectSwipe strip, Transform? dotsParent)
    {
        var visual = categoryPrefab.Copy(strip.Viewport ?? strip.Transform);
        visual.Name = Name;
        visual.Initialize(this, dotsParent, strip);
        return visual;
    }
}
