/*
 * Builds the upgrades shown in the menu, either as three cards or as the tabs of UpgradeTabs, and
 * hands them to an UpgradeManager that follows the game's events. AddCards makes the cards and
 * chains their unlocking; AddCard fills in one card's parts, values and events before attaching
 * its upgrade. Apart from the display, two effects turn bought upgrades into speeds when a level
 * starts.
 */
namespace Tarvok.Content;

/// <summary>The three upgrade cards under the start button. Each is locked until the one before it is bought.</summary>
public static class UpgradeRow
{
    /// <summary>
    /// A card is drawn 312 wide, so a pitch of 336 leaves a gap of 24 between neighbours.
    /// </summary>
    private const float Pitch = 336;

    /// <summary>A card is drawn at three quarters of the size that it is laid out at.</summary>
    private static readonly Vector2 Card = new Vector2(312, 356) / UpgradeButton.defaultScale;

    public static void Create(MenuStage menu)
    {
        var layer = menu.Layer("Upgrades", MenuOrder.Menu);
        var row = layer.Group("Row");
        // Read once, while the menu is being built. Just one of the two displays is made: the
        // manager gets either an empty list and the tabs, or three cards and null. A later change
        // of the setting does not swap them.
        var hasTabs = Values.UseUpgradeTabs.value;
        var manager = layer.With(new UpgradeManager
        {
            canvas = layer.Get<Canvas>(),
            canvasGroup = row,
            containerObject = row.SceneObject,
            gameHasStarted = Values.GameHasStarted,
            buttons = hasTabs ? [] : AddCards(row),
            IncrementalPanelView = hasTabs ? UpgradeTabs.Create(row) : null,
        });
        layer.On(Events.GameManagerStarted, manager.OnGameManagerStarted)
            .On(Events.GameHasStarted, manager.OnGameStarted)
            .On(Events.VideoAvailable, manager.ONRvAvailable)
            .On(Events.UpgradeBought, manager.OnAnimCamUpgradeCompleted);

        // These stand outside the choice between cards and tabs, so they work with either. A
        // factor above one raises the speed and one below lowers it: at full upgrade the hook has
        // 2 times its speed and the foes 0.45 of theirs.
        AddEffect(layer, Upgrades.HookSpeed, Values.HookSpeed, factorWhenComplete: 2);
        AddEffect(layer, Upgrades.SlowFoes, Values.EnemySpeed, factorWhenComplete: 0.45f);
    }

    private static void AddEffect(SceneElement host, UpgradeButtonSO sold, GlobalFloat speed, float factorWhenComplete)
    {
        var effect = new UpgradeEffect { upgrade = sold, quantity = speed, factorWhenComplete = factorWhenComplete };
        host.With(effect).On(Events.GameHasStarted, effect.Apply);
    }

    private static List<UpgradeButton> AddCards(SceneElement row)
    {
        var hook = AddCard(row, 0, new UpgradeButton1(), Upgrades.HookSpeed, "HOOK SPEED", Icons.Gun);
        var slow = AddCard(row, 1, new UpgradeButton2(), Upgrades.SlowFoes, "SLOW FOES", Icons.Clock);
        // Made last because the chain needs all three: slow foes waits for the hook and offline
        // earnings for slow foes. The hook is given nothing to wait for.
        var away = AddCard(
            row, 2, new OfflineEarningsUpgradeButton(), Upgrades.OfflineEarnings, "OFFLINE", Icons.Coins);
        (slow.upgradableIfUnlocked, away.upgradableIfUnlocked) = (hook, slow);
        return [hook, slow, away];
    }

    private static UpgradeButton AddCard(
        SceneElement row, int column, UpgradeButton upgrade, UpgradeButtonSO sold, string title, Sprite icon)
    {
        // Columns 0, 1 and 2 stand at 204, 540 and 876 and start after 0.1, 0.17 and 0.24 seconds,
        // so the cards arrive from left to right. The slide belongs to the slot, which leaves the
        // card inside free for the upgrade.
        var slot = row.Node(title).Sized(Card.X, Card.Y).At(540 + (column - 1) * Pitch, 1670)
            .SlidesIn(0, -480, delay: 0.1f + 0.07f * column);
        var root = slot.Node("Card");

        // An unavailable card's face is mostly transparent: the pale back shows through, and the words stay readable.
        root.Tile("Back", Palette.Mist).Stretched().BorderScale = 1 / UpgradeButton.defaultScale;
        // Holds only the button with its face and icon. The back, title, price and lock are its
        // siblings, so fading this group leaves them as they are.
        var look = root.Group("Look");
        var button = look.TileButton(sold.Name.value, Palette.Blue).Stretched();
        // Dividing by the default scale cancels the card's shrinking, so the border is drawn at
        // its normal thickness.
        button.Face.BorderScale = 1 / UpgradeButton.defaultScale;
        button.PressedScale = 0.97f;
        root.Label(title, 52).Sized(Card.X - 44, 70).At(Anchor.Top, 0, -68);
        button.Image(icon, 176).At(Anchor.Top, 0, -188);
        var pricePill = root.Pill("Price").Sized(300, 84).At(Anchor.Bottom, 0, 92);

        upgrade._upgradeButtonSO = sold;
        upgrade.canvasGroup = look;
        upgrade.imagesToGreyScaleIfSoon = [button.Face];
        upgrade.textLevel = root.Label("", 48).Sized(Card.X - 60, 62).At(Anchor.Bottom, 0, 168);
        // The price, the video icon and "SOON" share one pill. The last two start hidden so that
        // they do not lie over the price.
        upgrade.textPrice = pricePill.PlainLabel("", 58);
        upgrade.rvText = pricePill.Image(Icons.Video, 84).Hidden().SceneObject;
        upgrade.AVAILABLE_SOON_GO = pricePill.Label("SOON", 68).Hidden().SceneObject;
        upgrade.lockBadge = root.Image(Icons.Lock, 130).At(Anchor.Top, 0, -192).SceneObject;
        upgrade.buttonUpgradeTuto = Hand(root, upgrade);
        upgrade._currentLevel = Settings.CurrentLevel;
        upgrade.onUpgradeCompetence = Events.UpgradeBought;
        upgrade.onShowHandTutoUpgrade = Events.UpgradeHandShown;
        upgrade.onHideHandTutoUpgrade = Events.UpgradeHandHidden;
        upgrade.OnUpdateCoinEvent = Events.CoinTotalUpdated;

        // The upgrade is attached only now, once its fields are filled, so nothing that runs on
        // attachment finds them empty.
        button.Clicked.Add(root.With(upgrade).OnClicked);
        return upgrade;
    }

    private static ButtonUpgradeTuto Hand(SceneElement card, UpgradeButton upgrade)
    {
        var hint = card.Node("Hand").Hidden();
        hint.Title("UPGRADE!", 76).Sized(440, 100).At(Anchor.Top, 0, 300).PopsIn().With(new StandsClearOfPraise());
        // Offsets from an anchor count upward, so the hand stands 130 above the card's top edge,
        // under the words at 300, and is turned half round to point at the card.
        var hand = hint.Image(Icons.Hand, 230).At(Anchor.Top, -20, 130).Turned(180);
        hand.With(new Sway { reach = new Vector2(0, 28), secondsPerSwing = 0.7f });
        hand.With(new StandsClearOfPraise());
        hint.With(new UpgradeHandTuto
        {
            isShowingUpgradeHandTuto = Values.IsShowingUpgradeHand,
            myUpgradeButton = upgrade,
        });
        return hint.With(new ButtonUpgradeTuto());
    }
}
