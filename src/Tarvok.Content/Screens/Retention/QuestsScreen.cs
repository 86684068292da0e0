/*
 * Sets up quests in three parts that Create builds in turn: a manager fed by game events, a screen
 * that fades in and out, and a menu button that opens it. The parts hold no references to each
 * other here, and meet through shared settings and events. Cards of running quests are made from
 * the Quest template, while the grand prize is a single card built straight into the screen. Both
 * kinds swap a waiting state for a claimable one in the same column on their right.
 */
namespace Tarvok.Content;

/// <summary>The quests: what feeds them, their screen, and their button in the menu.</summary>
public static class QuestsScreen
{
    private const float FadeSeconds = 0.2f;
    private const float CardWidth = 960;

    /// <summary>The middle of the column on a card's right that shows its reward.</summary>
    private const float RewardX = 800;

    public static QuestUIElement Quest => Resources.Declare("Quest Card", () => Template.Build(BuildQuest));

    /// <returns>The menu's button, for whoever decides when it shows.</returns>
    public static QuestsButton Create(MenuStage menu)
    {
        Manager(menu.Root);
        View(menu);
        return MenuButton(menu);
    }

    private static void Manager(SceneElement parent)
    {
        // It hangs on the menu's root and not on the quests screen, since it has to count during
        // play, when that screen is closed.
        var quests = new SceneObject("Quests Manager", parent).Add(new QuestsManager
        {
            Config = Settings.Quests,
            OfflineEarningsLevel = Upgrades.OfflineEarnings.Level,
        });
        // Progress reaches the manager only through these four events, so a quest that counts
        // anything else needs its event added here.
        quests.On(Events.StartClicked, quests.OnGameStart)
            .On(Events.LevelCompleted, quests.OnGameEnded)
            .On(Events.CoinCollected, quests.OnCollectCoin)
            .On(Events.EnnemyDeath, quests.OnArmBroken);
    }

    private static void View(MenuStage menu)
    {
        var layer = menu.Layer("Quests Screen", MenuOrder.Quests);
        // It has no colour and starts hidden; the view receives it as touchShield. Being made
        // before the screen, it lies beneath it.
        var shield = layer.Node("Shield").With(new Image { Color = Color.Clear }).Hidden();
        // A group, so that the view can fade everything on the screen through one alpha.
        var screen = layer.Group("Screen");
        screen.Backdrop(Color.Hex(0x15398f), Color.Hex(0x27c2b0));
        screen.Rays().At(540, 1560);
        screen.Title("QUESTS", 124).At(540, 280);
        var close = screen.IconButton("Close Quests", Icons.Back, Palette.Pink, size: 124).At(MenuPlaces.Gear);

        // The column is 900 high, which holds three quest cards: 3 * 276 + 2 * 26 = 880. A fourth
        // would run into the grand prize.
        var view = layer.With(new QuestsView
        {
            m_Group = screen,
            m_FadeInDuration = FadeSeconds,
            m_FadeOutDuration = FadeSeconds,
            touchShield = shield.SceneObject,
            QuestsParent = screen.Column("Running", spacing: 26).Sized(CardWidth, 900).At(540, 840).RectTransform,
            QuestUIElementPrefab = Quest,
            CoinParent = layer.Node("Coin Origin").Sized(0).At(700, 960),
            CoinDestination = menu.CoinTarget,
        });
        // This needs the finished view, because it fills in the view's remaining fields and ties
        // the claim button to it.
        GlobalQuest(view, screen.Tile("Global Quest", Palette.Violet).Sized(CardWidth, 420).At(540, 1590));

        close.Clicked.Add(view.Close);

        // While it fades in the screen lets touches through, and one may land on the start button.
        layer.On(Events.StartClicked, view.Close);
    }

    private static void GlobalQuest(QuestsView view, Image card)
    {
        card.Title("GRAND PRIZE", 68).Sized(600, 86).At(330, 90);
        view.GlobalQuestDesc = card.Label("", 48).Sized(600, 62).At(330, 176);
        view.GlobalQuestToggleParent = card.Row("Steps", spacing: 6).Sized(580, 110).At(330, 290).RectTransform;
        // Built hidden and outside the Steps row, so it neither shows by itself nor takes up a
        // place among the steps.
        view.DefaultGlobalQuestToggle = card.Image(Icons.Star, 108).Named("Step").Hidden();
        (view.DoneSprite, view.UndoneSprite) = (Icons.Star, Art.Sprite("star-empty"));

        card.Glow(Palette.Yellow.WithAlpha(0.8f), 340).At(RewardX, 110);
        // This node and the ready one below fill the same spot, so only one of them should be on
        // at a time. The glow and the amount belong to the card itself and stay under either.
        var waiting = card.Node("Waiting");
        waiting.Image(Icons.ChestClosed, 200).At(RewardX, 84);
        NotYet(waiting).At(RewardX, 322);
        var ready = card.Node("Ready");
        ready.Image(Icons.ChestOpen, 210).At(RewardX, 70).Floats();
        var claim = ClaimButton(ready, "Claim Grand Prize").At(RewardX, 322);
        view.GlobalQuestReward = Amount(card, RewardX, 218);
        (view.GlobalQuestDefaultDock, view.GlobalQuestClaimDock) = (waiting.SceneObject, ready.SceneObject);
        claim.Clicked.Add(view.ClaimGlobalReward);
    }

    private static QuestUIElement BuildQuest()
    {
        var card = RectTransform.Create("Quest", null).Sized(CardWidth, 276);
        card.Tile("Card", Palette.White).Stretched();
        var track = card.Shape("Track", Shapes.Track, Color.Hex(0xd9dcf2)).Sized(430, 68).At(432, 172);
        // The groove is 20 smaller than the track both ways, which leaves a border of 10 around
        // the filler. A full bar is therefore 410 wide, not 430.
        var groove = track.Node("Groove").Sized(410, 48);
        var filler = groove.Shape("Filler", Shapes.Bar, Palette.Green).Sized(0, 48).At(Anchor.Left).RectTransform;
        // With its pivot on the left the filler grows rightwards from zero width; a central pivot
        // would push it out of the groove on both sides.
        filler.Pivot = Anchor.Left;

        var running = card.Node("Running");
        var skip = running.VideoButton("Skip Quest", "SKIP", "QuestSkip").Sized(260, 116).At(RewardX, 180);
        skip.Icon.Sized(64).At(Anchor.Left, 56, 8);
        skip.Caption.Stretched(92, 10, 22, 26);
        // The skip button and its greyed stand-by share one place, and the dock is told which to
        // use with a video and which without.
        running.With(new VideoOfferDock { dock = skip.SceneObject, otherwise = NotYet(running).At(RewardX, 180) });
        // A child of the card and not of the running node, so it can show while that node is
        // switched off.
        var claim = ClaimButton(card, "Claim Quest").At(RewardX, 180);

        var description = card.PlainLabel("", 50, Palette.Ink).Sized(430, 66).At(436, 88);
        description.Alignment = Anchor.Left;
        var element = card.With(new QuestUIElement
        {
            QuestIcon = card.Disc("Disc", Palette.Blue, 164).At(116, 128).Image(null, 116),
            Desc = description,
            ProgressParent = groove,
            ProgressFiller = filler,
            ProgressText = track.Label("", 40),
            RewardQuantity = Amount(card, RewardX, 76),
            DefaultDock = running.SceneObject,
            ClaimDock = claim.SceneObject,
        });

        claim.Clicked.Add(element.OnClaimClicked);
        // Tied to the end of the video and not to the click, so pressing the button does not skip
        // the quest by itself.
        skip.OnRVEnded.Add(element.OnRVDone);
        return element;
    }

    private static Button ClaimButton(SceneElement parent, string name) => Compact(parent.MainButton(name, "CLAIM"));

    /// <summary>
    /// It has the same caption and size as the real claim button, so nothing shifts when one
    /// replaces the other.
    /// </summary>
    private static SceneObject NotYet(SceneElement parent)
    {
        var greyed = Compact(parent.Button("Not Yet", "CLAIM"));
        greyed.Interactable = false;
        return greyed.SceneObject;
    }

    private static Button Compact(Button button)
    {
        // The chain goes on to the caption and sets its font, so the button has to be returned
        // separately for callers to place it.
        button.Sized(260, 120).Caption.Stretched(24, 10, 24, 26).FontSize = 52;
        return button;
    }

    private static Label Amount(SceneElement card, float x, float y)
    {
        // Coin and number are offset around x to read as one: for x = 800 the coin covers 704 to
        // 776 and the label 769 to 919.
        card.Image(Icons.Coin, 72).At(x - 60, y);
        return card.Label("", 64, Palette.Yellow).Named("Reward").Sized(150, 80).At(x + 44, y);
    }

    private static QuestsButton MenuButton(MenuStage menu)
    {
        var layer = menu.Layer("Quests Button", MenuOrder.Menu);
        var button = layer.IconButton("Quests", Icons.Quests, Palette.Blue, "QUESTS").At(MenuPlaces.Quests);
        // The canvas and the pointer gate sit on this button alone, so what the opener does to
        // them leaves the rest of the menu untouched.
        var opener = button.With(new QuestsButton
        {
            gameHasStarted = Values.GameHasStarted,
            Notification = button.Badge().At(Anchor.TopRight, -4, -26).Floats(reach: 5).SceneObject,
            canvas = button.With(new Canvas()),
            graphicRaycaster = button.With(new PointerGate()),
        });

        button.Clicked.Add(opener.DisplayQuests);
        button.Clicked.Add(Events.CoinTotalUpdated.Invoke);

        // The switches are settled before the menu is loaded, so the button hears of them with the first level.
        layer.On(Events.GameManagerStarted, opener.OnABTesstInitialized);
        return opener;
    }
}
