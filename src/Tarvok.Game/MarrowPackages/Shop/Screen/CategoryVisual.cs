/*
 * Initialize builds one visual and one payment entry per page, in the category's order, and the
 * page index then ties visuals, payments and dots together. Later updates pair visuals with pages
 * by position, so they need the same category in the same order. The strip's page changes drive
 * the rest: they redraw the dots and refresh the payment and title in the shop view.
 */
namespace MarrowPackages.Tool.Shop;

/// <summary>The pages of a category side by side, as the content of the strip, with a dot for each.</summary>
public class CategoryVisual : Component
{
    private const float DotSize = 30;

    public bool enableSubCategoryDots;

    /// <summary>The template of the zone that holds the dots.</summary>
    public SceneObject? subCategoryDotPrefab;

    private readonly List<Image> subCategoryDotImages = [];
    /// <summary>
    /// Taken once in Initialize; an entry's index is its page.
    /// </summary>
    private readonly List<Payment> payments = [];
    private readonly List<SubCategoryVisual> subCategoryVisuals = [];
    private Sprite? outlineSprite, circleSprite;
    private SceneObject? subCategoryDotZone;
    private ScrollRectSwipe scrollRect = null!;

    public void Initialize(CategoryData category, Transform? dotsParent, ScrollRectSwipe strip)
    {
        scrollRect = strip;
        foreach (var page in category.subCategories)
        {
            subCategoryVisuals.Add(page.AddSubCategory(Transform));
            payments.Add(page.payment);
        }

        strip.Content = this.RectTransform;
        UpdateToggleGroup(category);
        // Comes last, since it counts the visuals made above and subscribes to the strip set
        // above.
        InitDots(dotsParent);
    }

    /// <summary>Replaces a worn skin that the player may not wear, as when a lent one has been taken back.</summary>
    public void UpdateToggleGroup(CategoryData category)
    {
        var (shop, pages) = (Shop.Required, category.subCategories);
        var skins = pages.SelectMany(page => page.skins).ToList();
        foreach (var page in pages)
        {
            foreach (var skin in page.skins.Where(skin => skin.IsUsed && !shop.CanWear(skin)))
            {
                skin.IsUsed = false;
                // Prefers the first owned skin on the same page, then the last owned one in the
                // whole category, then the default. With nothing owned and no default, no skin is
                // put on here.
                var owned = page.skins.Find(IsOwned) ?? skins.FindLast(IsOwned) ?? SkinManager.defaultSkin;
                owned?.IsUsed = true;
            }
        }

        // The group may stand with no toggle on only while the category has no skin that can be
        // worn.
        Get<ToggleGroup>().AllowSwitchOff = !skins.Exists(shop.CanWear);
    }

    public void InitDots(Transform? dotsParent)
    {
        subCategoryDotZone = dotsParent is null ? null : subCategoryDotPrefab?.Copy(dotsParent);
        subCategoryDotZone?.SetActive(enableSubCategoryDots);
        // Subscribed before the early return below, because the payment and title must follow the
        // page even when there are no dots.
        if (subCategoryVisuals.Count > 0)
            scrollRect.OnPageChanged += OnPageChanged;

        // A single page, or no zone for dots, needs no dot sprites, and the strip is clamped.
        if (subCategoryVisuals.Count <= 1 || subCategoryDotZone is null)
        {
            scrollRect.Movement = ScrollMovement.Clamped;
            return;
        }

        outlineSprite = Resources.Load<Sprite>("Sprites/Outline");
        circleSprite = Resources.Load<Sprite>("Sprites/Circle");
        // With dots switched off the list stays empty, and a page change then has none to redraw.
        for (var page = 0; enableSubCategoryDots && page < subCategoryVisuals.Count; page++)
            InstantiateDotsImage(page);
    }

    public void InstantiateDotsImage(int page)
    {
        var dot = RectTransform.Create(FormattableString.Invariant($"dot {page}"), subCategoryDotZone);
        dot.Size = new Vector2(DotSize);
        // Page 0 starts with the circle and the others with the outline, until the first page
        // change redraws them all.
        subCategoryDotImages.Add(
            dot.SceneObject.Add(new Image { Sprite = page == 0 ? circleSprite : outlineSprite, TouchTarget = false }));
    }

    public void Show()
    {
        SceneObject.SetActive(true);
        subCategoryDotZone?.SetActive(enableSubCategoryDots);
        // The strip measures its pages from its content, so it must point at this category, with
        // layouts brought up to date at once, before pages are changed.
        scrollRect.Content = this.RectTransform;
        Canvas.UpdateLayouts();
    }

    public void Hide()
    {
        SceneObject.SetActive(false);
        subCategoryDotZone?.SetActive(false);
    }

    public void ResizeSubCategories(uint line, uint column, CategoryData category)
    {
        // Pairs by position and stops at the shorter list.
        foreach (var (visual, page) in subCategoryVisuals.Zip(category.subCategories))
        {
            visual.ResizeComponent();
            visual.ResizeContent(line, column, page, scrollRect);
        }
    }

    public void UpdateCategory(CategoryData category)
    {
        UpdateToggleGroup(category);
        foreach (var (visual, page) in subCategoryVisuals.Zip(category.subCategories))
            visual.UpdateSubCategory(page);
    }

    public void SelectSkin(Skin? skin) =>
        subCategoryVisuals.ElementAtOrDefault(scrollRect.CurrentPage)?.SelectSkin(skin);

    /// <summary>
    /// Pages are searched in order up to the first that has a slot for the skin. A skin without a
    /// slot changes nothing.
    /// </summary>
    public void SelectToggle(Skin skin) => subCategoryVisuals
        .Select(page => page.GetSkinVisual(skin)).FirstOrDefault(slot => slot is not null)?.skinSelection.IsOn = true;

    public void OnPageChanged(int page)
    {
        if (!IsRunning)
            return;

        foreach (var (index, dot) in subCategoryDotImages.Index())
            dot.Sprite = index == page ? circleSprite : outlineSprite;

        ShopCategoryScrolling.Instance?.OnPageChanged(page, instant: false);
        var view = Shop.Required.shopView;
        // A strip that is not horizontal passes the requested page on unclamped, so the index can
        // lie outside the list; the view then gets no payment.
        view.DisplayPayment(payments.ElementAtOrDefault(page));
        view.UpdateSubCategoryTitle();
        HapticHelper.LightImpact();
    }

    private static bool IsOwned(Skin skin) => skin.IsCollected;
}
