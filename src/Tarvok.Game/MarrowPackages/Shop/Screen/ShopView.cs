/*
 * Builds the strip of pages, opens it on the page of the worn skin, and switches the canvas and
 * the preview camera with the view's visibility. Shop calls CreateVisualShop at start-up, and
 * until then ShowCategory does nothing because the category list is empty. Init ties the view's
 * own events to Open, Close and FollowVisibility, so showing and hiding also drive the preview's
 * pop. During a roulette, SelectSkin and SelectToggle pass on to the running category, while
 * EnableInteractivity holds the controls.
 */
namespace MarrowPackages.Tool.Shop;

/// <summary>The shop's screen: a strip of pages between the preview of the worn skin and the price area.</summary>
public partial class ShopView : MetaScopeView<ShopView>
{
    [Wired] public Shop shop = null!;
    [Wired] public Canvas canvas = null!;
    [Wired] public ScrollRectSwipe scrollRect = null!;
    public Transform? subCategoryDotZoneParent;

    /// <summary>Holds the label of the page's title.</summary>
    public SceneObject? header;

    public ParticleEffect? confetti;
    public CvGameEvent? OnShopClosed;

    public Image? backgroundImage, categoryBackgroundImage, bannerBackgroundImage, topBarImage;
    public List<Image> categoryButtonImages = [];
    public List<Image> lineImages = [];

    private readonly List<CategoryVisual> categories = [];

    public override string ModuleName => "Shop";

    /// <summary>
    /// Null when no category is running, since the index is then -1.
    /// </summary>
    private CategoryVisual? CurrentCategory => categories.ElementAtOrDefault(GetCurrentCategoryIndex());

    public void CreateVisualShop(ShopData? settings)
    {
        categories.Clear();
        if (settings is null)
            return;

        SetUpPriceArea(settings);
        categories.Add(CategoryData.instance.AddShopCategory(scrollRect, subCategoryDotZoneParent));
        // Started on the static runner and not on this view, which may not be running yet when the
        // shop is built.
        StaticRoutineRunner.DoRoutine(ResizeSubCategories(settings));
    }

    public IEnumerator<Wait> ResizeSubCategories(ShopData settings)
    {
        // Page sizes are taken from the canvas, so the first frame is left to finish before they
        // are read. A visual may be destroyed during the wait, hence the check that it exists.
        yield return Wait.EndOfFrame;
        foreach (var visual in categories.Where(visual => visual.Exists))
            visual.ResizeSubCategories(settings.line, settings.column, CategoryData.instance);
    }

    public void ShowCategory(CategoryData? category)
    {
        if (categories.Count == 0 || category is null)
            return;

        // A view already on screen raises no new opening, so its preview is replaced here.
        // Otherwise Show leads to Open, which pops the preview that is already there.
        if (m_Visible)
            UpdateSkinPreview(shop.currentlyUsedSkins.GetValueOrDefault(category));
        else
            Show();

        foreach (var visual in categories)
        {
            if (visual.Name == category.Name)
                visual.Show();
            else
                visual.Hide();
        }

        UpdateCategoryColorsData(category);
        // The index is -1 when no page holds a worn skin, and the strip then opens on page 0. A
        // skin worn on the third page gives 2.
        var wornPage = category.subCategories.FindIndex(page => page.skins.Exists(skin => skin.IsUsed));
        scrollRect.ChangePage(Math.Max(0, wornPage), instant: true);
    }

    public void UpdateShopView(ShopData? settings)
    {
        if (settings is null)
            return;

        foreach (var visual in categories.Where(visual => visual.Exists))
            visual.UpdateCategory(CategoryData.instance);
    }

    public void UpdateCategoryColorsData(CategoryData category)
    {
        // A category without colours leaves the screen's present colours as they are.
        if (category.colorsData is not { } colors)
            return;

        backgroundImage?.Color = colors.backgroundColor;
        bannerBackgroundImage?.Color = colors.bannerBackgroundColor;
        categoryBackgroundImage?.Color = colors.categoryBackgroundColor;
        topBarImage?.Color = colors.topBarColor;
        lineImages.ForEach(image => image.Color = colors.slotBackgroundColor);
        categoryButtonImages.ForEach(image => image.Color = colors.topBarColor);
    }

    public void UpdateSubCategoryTitle()
    {
        if (shop.GetCurrentSubCategoryData() is { } page)
            LabelOf(header)?.Text = CvLocalizationManager.Translate(page.title).ToUpperInvariant();
    }

    public int GetCurrentCategoryIndex() => categories.FindIndex(visual => visual.IsRunning);

    public int GetCurrentSubCategoryIndex() => scrollRect.CurrentPage;

    /// <summary>Highlights a slot of the current page for the roulette, or none.</summary>
    public void SelectSkin(Skin? skin)
    {
        // A null skin clears the highlight on the whole page. The haptic still fires then, but the
        // tick does not.
        CurrentCategory?.SelectSkin(skin);
        HapticHelper.LightImpact();
        if (skin is not null)
            SoundManager.PlayFX("SOUND TICK");
    }

    /// <summary>Puts a skin on, as a tap on its slot would.</summary>
    public void SelectToggle(Skin skin) => CurrentCategory?.SelectToggle(skin);

    /// <summary>
    /// While the roulette runs the screen takes no touches, and the buy button and the page arrows look unavailable.
    /// </summary>
    public void EnableInteractivity(bool value)
    {
        m_Group.Interactable = scrollRect.m_Interactable = value;
        isHeld = !value;
        ShopCategoryScrolling.Instance?.HoldArrows(isHeld);
        paymentPicker?.buttonPicker.Interactable = value;
        // Comes after isHeld is cleared, because DisplayPrice turns the buy button off while it is
        // set. The same flag keeps the button off if a currency change redraws the price during
        // the roulette. On release this redraw replaces the plain true given to the button above.
        if (value)
            UpdatePayment();
    }

    /// <summary>Celebrates a new skin. The roulette need not wait for that.</summary>
    public Task? OnSkinAquired()
    {
        HapticHelper.Failure();
        SoundManager.PlayFX("SOUND FANFARE");
        confetti?.Restart();
        return null;
    }

    /// <summary>A view that was never shown has no fade at whose end its canvas would be put away.</summary>
    public void FirstHide()
    {
        // Only the first hide needs the check, so the handler removes itself. Shop makes that hide
        // at the end of its start-up if the view was not opened by then. With alpha above 0, the
        // canvas is left to OnTransitionFinished.
        OnHide -= FirstHide;
        if (m_Group.Alpha <= 0)
            FollowVisibility();
    }

    protected override void Init()
    {
        base.Init();
        OnShow += Open;
        OnHide += FirstHide;
        OnHide += Close;
        OnTransitionFinished += FollowVisibility;
        shop.OnSkinAcquired += OnSkinAquired;
    }

    /// <summary>
    /// The shop persists between scenes, and would otherwise go on calling a view that is gone.
    /// </summary>
    protected override void OnDestroySpecific() => shop.OnSkinAcquired -= OnSkinAquired;

    private static Label? LabelOf(SceneObject? area) => area?.FindInChildren<Label>(includeInactive: true);

    private void Open()
    {
        // The canvas goes on before the pop, since Pop starts no routine unless the view is
        // running.
        FollowVisibility();
        Pop(show: true);
    }

    private void Close()
    {
        // The canvas stays on here so that the shrinking preview can be seen. FollowVisibility
        // puts it away when the transition finishes.
        Pop(show: false);
        OnShopClosed?.Invoke();
    }

    private void FollowVisibility()
    {
        canvas.SceneObject.SetActive(m_Visible);
        shopCamera?.SetActive(m_Visible);
    }
}
