namespace Tarvok.Content;

/// <summary>The skin shop: its root, its screen and its button in the menu.</summary>
public static class ShopScreen
{
    private const float FadeSeconds = 0.22f;

    private const float ShelfWidth = 1020;

    /// <summary>Screen pixels between the shelf's edge and the window its pages are seen through: its rim and more.</summary>
    private const float ShelfRoom = 28;

    /// <returns>The menu's button, for whoever decides when it shows.</returns>
    public static ShopButton Create(MenuStage menu)
    {
        var root = new SceneObject("Shop");
        var shop = root.Add<Shop>();
        shop.shopView = View(menu, shop);
        shop.shopPurchaseHelper = root.Add(new ShopPurchaseHelper { shop = shop, shopView = shop.shopView });
        root.On(Events.TemporaryEventRefreshed, shop.OnTemporaryEventTriggered);
        return MenuButton(menu, shop);
    }

    private static ShopView View(MenuStage menu, Shop shop)
    {
        var layer = menu.Layer("Shop Screen", MenuOrder.Shop);
        var shield = layer.Node("Shield").With(new Image { Color = Color.Clear }).Hidden();
        var screen = layer.Group("Shop View");
        var view = screen.With(new ShopView
        {
            shop = shop,
            m_Group = screen,
            m_FadeInDuration = FadeSeconds,
            m_FadeOutDuration = FadeSeconds,
            canvas = layer.Get<Canvas>(),
            touchShield = shield.SceneObject,
            OnShopClosed = Events.ShopClosed,
            backgroundImage = screen.Backdrop(Color.Hex(0x6a45f0), Palette.Lilac),
        });

        screen.Rays(size: 2200).At(540, 490);
        screen.Glow(Palette.White.WithAlpha(0.45f), 820).At(540, 490);
        ShopShowcase.Create(view, screen.Node("Preview").Sized(990, 660).At(540, 490), menu.Root.UI_CAM);
        screen.IconButton("Close Shop", Icons.Back, Palette.Pink, size: 124).At(MenuPlaces.Gear).Clicked.Add(view.Hide);
        screen.Label("SHOP", 88).Sized(340, 110).At(520, 104);

        view.categoryBackgroundImage = screen.Panel("Shelf").Sized(ShelfWidth, 1140).At(540, 1450);
        view.scrollRect = Strip(screen.Node("Window").Sized(ShelfWidth - 2 * ShelfRoom, 610).At(540, 1260));
        view.subCategoryDotZoneParent = screen.Node("Dots").Sized(300, 40).At(540, 1600);
        Tabs(view, screen);
        ShopPriceArea.Create(view, screen.Node("Price Area").Sized(660, 210).At(540, 1760));
        return view;
    }

    /// <summary>
    /// A page is as wide as the screen, and is seen through a window inside the narrower shelf, so that the cards of a
    /// sliding page are cut off short of the shelf's rim instead of running over it.
    /// </summary>
    private static ScrollRectSwipe Strip(RectTransform window)
    {
        window.With(new Mask());
        var strip = window.Node("Pages").Sized(Screen.Width, window.Size.Y).With(new Image { Color = Color.Clear });
        return strip.With(new ScrollRectSwipe { Vertical = false });
    }

    private static void Tabs(ShopView view, SceneElement screen)
    {
        var bar = screen.Group("Tabs").Sized(900, 128).At(540, 880);
        view.topBarImage = bar.Shape("Bar", Shapes.Tile, Palette.Violet);
        view.bannerBackgroundImage = bar.Tile("Marker", Palette.Gold).Sized(308, 144).At(Anchor.Center, -296);
        var tabs = screen.With(new ShopCategoryScrolling
        {
            CategorySelection = view.bannerBackgroundImage.RectTransform,
            InactiveTextColor = Color.Hex(0xe2d9ff),
            LeftButton = screen.IconButton("Previous Page", Icons.Back, Palette.Violet, size: 112).At(128, 1756),
            RightButton = screen.IconButton("Next Page", Icons.Next, Palette.Violet, size: 112).At(952, 1756),
        });

        var row = bar.Row("Row", spacing: 0);
        foreach (var (page, name) in new[] { "Coins Tab", "Video Tab", "Chests Tab" }.Index())
        {
            var tab = row.TextButton(name, "").Sized(296, 128);
            tab.Clicked.Add(tabs.OnCategoryClicked, page);
            tabs.CategoryPositions.Add(tab.RectTransform);
            tabs.CategoryTexts.Add(tab.Caption.Stretched(20, 0, 20, 18));
        }

        bar.With(new SubCategoryDotsZone { canvasGroup = bar, textButtonCategories = [.. tabs.CategoryTexts] });
        view.categoryButtonImages = [tabs.LeftButton.Face, tabs.RightButton.Face];
        tabs.LeftButton.Clicked.Add(tabs.OnLeftArrowClicked);
        tabs.RightButton.Clicked.Add(tabs.OnRightArrowClicked);
    }

    private static ShopButton MenuButton(MenuStage menu, Shop shop)
    {
        var layer = menu.Layer("Shop Button", MenuOrder.Menu);
        var button = layer.IconButton("Shop", Icons.Gun, Palette.Violet, "SHOP").At(MenuPlaces.Shop);
        var opener = button.With(new ShopButton
        {
            currentLevel = Settings.CurrentLevel,
            gameHasStarted = Values.GameHasStarted,
            text = button.Caption,
            Notification = button.Badge().Floats(reach: 5).Hidden().SceneObject,
            canvas = button.With(new Canvas { IsEnabled = false }),
            graphicRaycaster = button.With(new PointerGate { IsEnabled = false }),
        });

        button.Clicked.Add(opener.DisplayShop);
        button.Clicked.Add(Events.CoinTotalUpdated.Invoke);
        shop.onInitializeSuccess.Add(opener.RefreshNotification);
        layer.On(Events.GameManagerStarted, opener.RefreshNotification)
            .On(Events.ShopClosed, opener.RefreshNotification)
            .On(Events.CoinTotalUpdated, opener.RefreshNotification)
            .On(Events.UpgradeBought, opener.RefreshNotification);
        return opener;
    }
}
