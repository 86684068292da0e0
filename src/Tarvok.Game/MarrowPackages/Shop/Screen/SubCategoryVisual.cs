/*
 * Fills one page with slots and passes refreshes and roulette highlights on to them. Initialize
 * makes a slot for each enabled skin, and the later calls work on that list, so they find nothing
 * before it has run. ResizeComponent sizes the page itself, ResizeContent the grid inside it.
 */
namespace MarrowPackages.Tool.Shop;

/// <summary>One page of the shop's screen: a grid of slots.</summary>
public class SubCategoryVisual : Component
{
    [Wired] public DynamicGridLayoutGroupCanvas dynamicGridLayoutGroupCanvas = null!;

    /// <summary>Holds the slots.</summary>
    [Wired] public Transform content = null!;

    private readonly List<SkinVisual> skinVisuals = [];

    public void Initialize(SubCategoryData page, Transform category)
    {
        page.LoadPayment();
        // A page that is not a SubCategorySkinData gets no slots.
        foreach (var skin in (page as SubCategorySkinData)?.skins.Where(skin => skin.enabled) ?? [])
        {
            var slot = ShopData.instance.skinVisualPrefab.Copy(content);
            // The toggle group belongs to the category, so slots on different pages share it.
            slot.Initialize(skin, category.Get<ToggleGroup>());
            slot.starImage?.SceneObject.SetActive(false);
            skinVisuals.Add(slot);
        }
    }

    /// <summary>Makes the page as large as the canvas, so that one shows at a time.</summary>
    public void ResizeComponent() => this.RectTransform.Size = FindInParents<Canvas>()!.RectTransform.Size;

    public void ResizeContent(uint line, uint column, SubCategoryData page, ScrollRectSwipe strip)
    {
        var sizer = dynamicGridLayoutGroupCanvas;
        // Zero means that the page has no count of its own: with a default of 3, a page's 0 gives
        // 3 and its 2 stays 2.
        sizer.line = page.line == 0 ? line : page.line;
        sizer.column = page.column == 0 ? column : page.column;
        sizer.containerRectTransform = strip.RectTransform;
        sizer.DOUpdate();
    }

    public void UpdateSubCategory(SubCategoryData page)
    {
        foreach (var slot in skinVisuals)
        {
            slot.UpdateSkinVisual(slot.Skin);
            // Has to follow the redraw, which makes owned skins tappable again.
            if (page.payment is PaymentComingSoon)
                slot.EnableInteractivity(false);
        }
    }

    /// <summary>
    /// A null skin matches no id, so every slot loses its highlight.
    /// </summary>
    public void SelectSkin(Skin? skin) => skinVisuals.ForEach(slot => slot.Highlight(slot.id == skin?.id));

    public SkinVisual? GetSkinVisual(Skin skin) => skinVisuals.Find(slot => slot.id == skin.id);
}
