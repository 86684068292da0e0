/*
 * Builds the upgrades as three tabs over one shared panel with a level, a price and a single place
 * to buy. A press on a tab goes to its own IncrementalPanelButton; a press on the buy or video
 * button goes to the IncrementalPanelView, which holds all three tabs and the parts that describe
 * the chosen one. The view also hears of changes to the coin total. Create is called by
 * UpgradeRow, whose manager receives the view.
 */
namespace Tarvok.Content;

/// <summary>The upgrades as the tabs of one panel, which takes the place of the cards when it is switched on.</summary>
public static class UpgradeTabs
{
    /// <summary>
    /// Tabs are 290 wide, so they stand at 190, 500 and 810 with 20 between them.
    /// </summary>
    private const float Pitch = 310;

    /// <summary>
    /// Grows the button to 1.14 within 0.1 seconds and settles it back by 0.3, then returns to Idle
    /// so that it can be played again. The clip takes its name from the view's BoughtState, so the
    /// two cannot drift apart.
    /// </summary>
    private static AnimationGraph Bounce => Resources.Declare("Buy Button", () => new AnimationGraph(
            new AnimationClip("Idle", 1),
            new AnimationClip(IncrementalPanelView.BoughtState, 0.3f).Scale("", (0, 1), (0.1f, 1.14f), (0.3f, 1)))
        .After(IncrementalPanelView.BoughtState, to: "Idle"));

    public static IncrementalPanelView Create(SceneElement row)
    {
        var root = row.Node("Upgrade Tabs").Sized(1000, 400).At(540, 1664).SlidesIn(0, -520, delay: 0.1f);
        var hook = Tab(root, column: 0, Upgrades.HookSpeedTab, Icons.Gun, Palette.Blue);
        var slow = Tab(root, column: 1, Upgrades.SlowFoesTab, Icons.Clock, Palette.Pink);
        var away = Tab(root, column: 2, Upgrades.OfflineEarningsTab, Icons.Coins, Palette.Gold);
        (slow.upgradableIfUnlocked, away.upgradableIfUnlocked) = (hook, slow);

        // Added after the tabs so that it covers their lower ends. In a root 400 high the back
        // begins at 140, while the tabs reach down to 104 + 85 = 189, which tucks 49 of each
        // behind it.
        var back = root.Panel("Back").Sized(1000, 260).At(Anchor.Bottom, 0, 130);
        var line = back.Pill("Line").Sized(420, 10).At(280, 122);
        var level = back.Pill("Level").Sized(260, 72).At(280, 180);
        var buy = back.Button("Buy Upgrade", "", icon: Icons.Coin).Sized(400, 164).At(760, 130);
        // Has the same size and place as the buy button, so only one of them should show at a
        // time. This one starts hidden.
        var video = back.Button("Free Upgrade", "FREE", Palette.Violet, Icons.Video).Sized(400, 164).At(760, 130);

        var view = root.With(new IncrementalPanelView
        {
            Buttons = [hook, slow, away],
            panelBack = back,
            backLevelPanel = level,
            _selectedButtonLine = line,
            _selectedButtonOutline = line.With(new OutlineEffect()),
            _descText = back.Label("", 62).Sized(480, 84).At(280, 68),
            _textLevel = level.Label("", 46),
            _textPrice = buy.Caption,
            _buyButton = buy,
            _rvButton = video.Hidden(),
            _buttonUpgradeTuto = Hand(back),
            _currentLevel = Settings.CurrentLevel,
            _onUpgradeCompetence = Events.UpgradeBought,
            _onShowHandTutoUpgrade = Events.UpgradeHandShown,
            _onHideHandTutoUpgrade = Events.UpgradeHandHidden,
            _onUpdateCoinEvent = Events.CoinTotalUpdated,
        });

        foreach (var button in (Button[])[buy, video])
        {
            // Runs on real time, so the bounce does not depend on the game's time scale.
            button.With(new Animator { Graph = Bounce, UsesRealTime = true });
            button.Clicked.Add(view.OnClicked);
        }

        root.On(Events.CoinTotalUpdated, view.OnTotalCoinsUpdated);
        return view;
    }

    private static IncrementalPanelButton Tab(
        SceneElement panel, int column, IncrementalPanelConfig sold, Sprite icon, Color colour)
    {
        var button = panel.TileButton(sold.NAME + " Tab", colour).Sized(290, 170).At(500 + (column - 1) * Pitch, 104);
        button.DisabledColor = null;
        button.With(new CanvasGroup());
        button.Image(icon, 100).At(Anchor.Center, 0, 22);
        // Unlike a card's upgrade, this component sits on the button itself. The "SOON" label
        // starts hidden.
        var tab = button.With(new IncrementalPanelButton
        {
            Config = sold,
            Button = button,
            BG = button.Face,
            BGOutline = button.Rim(width: 6),
            soonGO = button.Label("SOON", 56).Hidden().SceneObject,
        });
        button.Clicked.Add(tab.OnButtonClicked);
        return tab;
    }

    /// <summary>
    /// One hand serves the whole panel, so its UpgradeHandTuto is not tied to an upgrade button as
    /// a card's is. It stands just above the panel's top edge, to the right of the buy button's
    /// middle, and starts hidden.
    /// </summary>
    private static ButtonUpgradeTuto Hand(SceneElement panel)
    {
        var hand = panel.Node("Hand").Sized(190).At(930, -10).Hidden();
        hand.Image(Icons.Hand, 190).Turned(160).With(new Sway { reach = new Vector2(0, 22), secondsPerSwing = 0.7f });
        hand.With(new UpgradeHandTuto { isShowingUpgradeHandTuto = Values.IsShowingUpgradeHand });
        return hand.With(new ButtonUpgradeTuto());
    }
}
