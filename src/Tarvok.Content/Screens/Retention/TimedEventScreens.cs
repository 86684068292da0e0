namespace Tarvok.Content;

/// <summary>The timed bonuses: their banner, and the countdowns on the start and shop buttons.</summary>
public static class TimedEventScreens
{
    private const float BannerY = 1010;

    /// <summary>How far above the shop button's top the middle of its countdown stands: clear of the red badge.</summary>
    private const float ShopCountdownRise = 62;

    /// <summary>Wide enough for the skin's disc and the time beside it with its outline clear of the disc.</summary>
    private const float ShopCountdownWidth = 236;

    public static void Create(MenuStage menu, SceneElement startButton, SceneElement shopButton)
    {
        var layer = menu.Layer("Timed Events", MenuOrder.Announcement);
        var manager = layer.With(new TemporaryEventsManager
        {
            CurrentLevel = Settings.CurrentLevel,
            OnTemporaryEventRefresh = Events.TemporaryEventRefreshed,
        });
        var banner = Banner(layer);
        var onStart = layer.With(StartCountdown(startButton));
        var onShop = layer.With(ShopCountdown(shopButton));

        layer.On(Events.GameManagerStarted, manager.DoRefreshEvents)
            .On(Events.NewItemClosed, manager.DoRefreshEvents)
            .On(Events.MainSceneWillBeReloaded, manager.OnSceneReloaded)
            .On(Events.TemporaryEventRefreshed, banner.OnTemporaryEventRefreshed)
            .On(Events.StartClicked, banner.CancelAnimation)
            .On(Events.TemporaryEventPresented, onStart.OnTemporaryEventRefreshed, onShop.OnTemporaryEventRefreshed);
    }

    /// <summary>It lets every touch through: nobody has to wait for it.</summary>
    private static TemporaryEventsView Banner(RectTransform layer)
    {
        var dock = layer.Node("Announcement").Sized(0).At(540, BannerY);
        var card = dock.Node("Card").Sized(600, 250).At(Anchor.Center, 0, -20).PopsIn(0.2f);
        card.With(new StandsClearOfPraise());
        var face = card.Tile("Face", Palette.Gold).Stretched();
        card.Rim();
        var crest = card.Node("Crest").Sized(230).At(Anchor.Top, 0, 60);
        crest.Rays(760, spin: 24).Tinted(Palette.White.WithAlpha(0.85f)).Transform.SiblingIndex = 0;
        var disc = crest.Disc("Disc", Palette.Orange, 230);
        var flyer = dock.Group("Flying Icon").Sized(0);

        return layer.With(new TemporaryEventsView
        {
            VisualParentDock = dock.SceneObject,
            Banner = face,
            BannerMask = disc,
            EventText = card.Label("", 96).Sized(540, 116).At(Anchor.Center, 0, 8),
            TitleText = card.Label("FOR 5 MINUTES", 38).Sized(540, 50).At(Anchor.Bottom, 0, 58),
            BannerItemSelector = Pictures(crest, 176),
            FXItemSelector = Pictures(flyer, 150),
            FXCanvas = flyer,
            PlayButtonReference = layer.Node("Start Mark").Sized(0).At(410, 1210),
            ShopButtonReference = layer.Node("Shop Mark").Sized(0).At(MenuPlaces.Shop),
            OnAnimationDone = Events.TemporaryEventPresented,
            GoldBannerColor = Palette.Gold,
            GoldBannerMaskColor = Palette.Orange,
            SpeedBannerColor = Palette.Blue,
            SpeedBannerMaskColor = Palette.Royal,
            SkinBannerColor = Palette.Violet,
            SkinBannerMaskColor = Palette.White,
        });
    }

    private static TemporaryEventItemSelector Pictures(SceneElement host, float size)
    {
        var skinDock = host.Node("Skin");
        return host.With(new TemporaryEventItemSelector
        {
            GoldDock = host.Image(Icons.Coins, size).SceneObject,
            SpeedDock = host.Image(Icons.Lightning, size).SceneObject,
            SkinDock = skinDock.SceneObject,
            SkinIcon = skinDock.Image(null, 1.1f * size),
        });
    }

    private static PlayButtonTemporaryEventsHandler StartCountdown(SceneElement startButton)
    {
        var tag = Tag(startButton, Palette.Royal).Sized(300, 78).At(Anchor.Top, 16, 50).PopsIn();
        tag.Caption.Stretched(140, 0, 14, 0);
        tag.Label("x2", 52, Palette.Yellow).Sized(90, 64).At(Anchor.Left, 100, 2);
        var gold = tag.Image(Icons.Coins, 104).At(Anchor.Left, 6);
        var speed = tag.Image(Icons.Lightning, 104).At(Anchor.Left, 6);
        return new PlayButtonTemporaryEventsHandler
        {
            TriggeredEvents = [TemporaryEventType.GOLD_BONUS, TemporaryEventType.SPEED_BONUS],
            TimerDock = tag.SceneObject,
            Timer = tag.Caption,
            GoldIcon = gold.SceneObject,
            SpeedIcon = speed.SceneObject,
        };
    }

    /// <summary>
    /// Over the head of the shop button, clear of its badge and of its caption, which must both still read, and no
    /// wider than the column of buttons: beside the button it would stand over the path, where any level may put a foe.
    /// </summary>
    private static ShopTemporaryEventsHandler ShopCountdown(SceneElement shopButton)
    {
        var tag = Tag(shopButton, Palette.Pink).Sized(ShopCountdownWidth, 78).At(Anchor.Top, 10, ShopCountdownRise)
            .PopsIn();
        tag.Caption.Stretched(118, 0, 12, 0);
        return new ShopTemporaryEventsHandler
        {
            TriggeredEvents = [TemporaryEventType.FREE_SKIN],
            TimerDock = tag.SceneObject,
            Timer = tag.Caption,
            SkinIcon = tag.Disc("Disc", Palette.White, 108).At(Anchor.Left, 56).Image(null, 96),
        };
    }

    private static Image Tag(SceneElement button, Color color)
    {
        var tag = button.Shape("Countdown", Shapes.Track, color).Sized(220, 78);
        tag.With(new StandsClearOfPraise());
        tag.Label("", 48).Named("Caption").Stretched(62, 0, 14, 0);
        return tag;
    }
}
