/*
 * Builds the daily gift popup: a grid for the smaller cards, a larger place below it for the last
 * day, and one button that claims. Create lays out the screen first, because the view, the coin
 * animator and the manager are then given its parts. Manager and view are joined only through
 * Events.DailyGiftReady, which the manager is handed and which calls the view's Show. The cards
 * come from the Gift template, whose texts and skin BuildGift leaves blank and hands to
 * DailyRewardUIGift as fields.
 */
namespace Tarvok.Content;

/// <summary>The week of gifts, which greets the first launch of each new day.</summary>
public static class DailyGiftScreen
{
    private const float CardSpacing = 24;
    private const float BigCardScale = 1.2f;

    private static readonly Vector2 Card = new(300, 336);

    public static DailyRewardUIGift Gift => Resources.Declare("Daily Gift Card", () => Template.Build(BuildGift));

    public static void Create(MenuStage menu)
    {
        var layer = menu.Layer("Daily Gift", MenuOrder.Popup);
        var screen = layer.Node("Screen");
        screen.Backdrop(Color.Hex(0x5a2fd0), Color.Hex(0xff7fb2));
        screen.Rays().At(540, 900);
        screen.Title("DAILY GIFT", 124).At(540, 262);
        screen.Label("Come back every day for more!", 48).At(540, 378);

        // Three cards and two gaps make 3 * 300 + 2 * 24 = 948, and two rows make 2 * 336 + 24 =
        // 696, so the grid has room for six cards.
        var weekWidth = 3 * Card.X + 2 * CardSpacing;
        var week = screen.Grid("Week", columns: 3, Card, CardSpacing).Sized(weekWidth, 2 * Card.Y + CardSpacing);
        // The width is divided by the scale that follows, 948 / 1.2 = 790, so the enlarged card
        // ends up exactly as wide as the grid above. The height is not divided, and grows from 336
        // to about 403.
        var lastDay = screen.Node("Last Day").Sized(weekWidth / BigCardScale, Card.Y).At(540, 1378);
        lastDay.LocalScale = new Vector3(BigCardScale);
        // A sibling of the last day and not its child, so BigCardScale does not enlarge the stars
        // as well.
        Trimmings(screen.Node("Trimmings").Sized(0).At(540, 1378));
        var open = screen.MainButton("Open Gift", "OPEN").Sized(540, 190).At(540, 1740);
        open.Rim();

        var view = layer.With(new DailyRewardView
        {
            ViewRoot = screen.SceneObject,
            GiftPrefab = Gift,
            GridParent = week.At(540, 804).Transform,
            BestGiftParent = lastDay,
        });
        layer.With(new DefaultMenuCoinUIAnimator
        {
            CoinsOrigin = layer.Node("Coin Origin").Sized(0).At(540, 1000),
            CoinsDestination = menu.CoinTarget,
        });
        layer.Node("Daily Gift Manager").With(new DailyRewardManager
        {
            RewardsData = Settings.DailyGifts,
            OnDailyRewardReadyEvent = Events.DailyGiftReady,
        });

        open.Clicked.Add(view.OnClaimClicked);
        open.Clicked.Add(SoundManager.PlayFX, Sounds.Fanfare.Name);
        // The click also hides the button, so one showing of it takes one claim.
        open.Clicked.Add(open.SceneObject.SetActive, false);
        layer.On(Events.DailyGiftReady, view.Show);
    }

    /// <summary>Stars on both sides of the last day's box.</summary>
    private static void Trimmings(SceneElement middle)
    {
        // The sign mirrors place and tilt together: the left star stands at -290 turned by 14, the
        // right one at 290 turned by -14.
        foreach (var side in (int[])[-1, 1])
        {
            middle.Image(Icons.Star, 150).At(Anchor.Center, side * 290, 16).Turned(-side * 14).Floats(degrees: 6);
            middle.Image(Shapes.Sparkle, 70).At(Anchor.Center, side * 180, 96).Floats(degrees: 24);
            middle.Image(Shapes.Sparkle, 56).At(Anchor.Center, side * 390, -84).Floats(degrees: -24);
        }
    }

    /// <summary>The card fills whatever it is put in, so the same one serves the wide last day.</summary>
    private static DailyRewardUIGift BuildGift()
    {
        var root = RectTransform.Create("Gift", null).Stretched();
        var card = root.Tile("Face", Palette.Blue).Stretched();
        var today = root.Rim(Palette.Yellow, width: 14);
        var middle = root.Node("Middle").Sized(200).At(Anchor.Center, 0, 14);
        middle.Glow(Palette.White.WithAlpha(0.5f), 290);

        // Rays, glow and skin share this one node, which is handed over as OpenFX, so switching it
        // off hides the skin too.
        var opening = middle.Node("Opening");
        opening.Rays(420, spin: 40).Tinted(Palette.White.WithAlpha(0.9f));
        opening.Glow(Palette.White, 320);
        var skin = opening.Image(null, 200).Named("Skin");

        // The coin is small enough to hide behind any of the boxes, while its amount shows below them.
        var coins = root.Node("Coins");
        coins.Image(Icons.Coin, 104).At(Anchor.Center, 0, -10);
        var price = coins.Node("Price").Sized(220, 64).At(Anchor.Bottom, 0, 64);
        price.Image(Icons.Coin, 54).At(Anchor.Center, -52);
        var amount = price.Label("", 54).Sized(130, 64).At(Anchor.Center, 34);

        // Made after the opening and the coins so that it is drawn over them; built earlier, it
        // would leave the coin in view.
        var box = root.Image(Icons.Gift, 166).Named("Box").At(Anchor.Center, 0, 10);
        return root.With(new DailyRewardUIGift
        {
            Card = card,
            DefaultColor = Palette.Blue,
            RareColor = Palette.Gold,
            OpenedColor = Palette.Grey,
            TodayMark = today.SceneObject,
            DayText = root.Label("", 48).At(Anchor.Top, 0, -46).Sized(240, 60),
            SpriteImage = box,
            ShakingAnim = box.With(new Sway { degrees = 7, secondsPerSwing = 0.45f }),
            ClosedDefaultGift = Icons.Gift,
            ClosedRareGift = Art.Sprite("gift-rare"),
            OpenedGift = Art.Sprite("gift-opened"),
            OpenFX = opening.SceneObject,
            OpenCoin = coins.SceneObject,
            OpenCoinText = amount,
            OpenSkin = skin,
            SkinCaption = root.Label("SURPRISE", 42).Sized(250, 60).At(Anchor.Bottom, 0, 64).SceneObject,
        });
    }
}
