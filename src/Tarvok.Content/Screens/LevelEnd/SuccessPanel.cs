/*
 * Assembles the screen shown after a win and connects it to the game's events. Create builds two
 * coin reward popups, a body with the trophy, the next and replay buttons and the banner, and then
 * a UIPanelSuccess that holds them. The panel is set up on GameManagerStarted and shown on
 * WinAnimationDone, the same event that sets off the paper slips. The next and replay buttons
 * report back through NextLevelClicked and RetryClicked.
 */
namespace Tarvok.Content;

/// <summary>The panel after a win: coins to claim or, when none were earned, a trophy.</summary>
public static class SuccessPanel
{
    public static UIPanelSuccess Create(SceneElement screen, RectTransform coinTarget)
    {
        var layer = screen.Layer("Success", MenuOrder.LevelEnd);
        var container = layer.Container();
        container.Dimmer(0.86f).With(new Entrance { seconds = 0.25f, fades = true });
        // Two rewards are built side by side, alike but for the skin bar. The panel starts with
        // the plain one.
        var plainReward = CoinRewardPopup.Create(container, "Coin Reward", coinTarget);
        var rewardWithSkinBar = CoinRewardPopup.Create(container, "Coin Reward With Skin Bar", coinTarget);
        SkinBar.AddTo(rewardWithSkinBar);

        var body = container.Node("Body");
        var panel = layer.With(new UIPanelSuccess
        {
            container = container,
            panelParent = body.SceneObject,
            buttonNextLevel = TrophyAndNext(body),
            uiButtonReset = Replay(body),
            uiBandeau = LevelEndParts.Banner(body, "LEVEL COMPLETE"),
            uiCollectRewardContainer = plainReward,
            useRewardManager = Values.UseRewardManager,
            useResetButton = Values.UseResetButton,
        });
        // The helper needs the finished panel, so it comes after it. Its DefaultContainer must be
        // the same popup that the panel was given above.
        layer.With(new UIPAnelSuccessABTestHelper
        {
            UIPanelSuccess = panel,
            DefaultContainer = plainReward,
            ABTestContainer = rewardWithSkinBar,
        });

        layer.On(Events.GameManagerStarted, panel.Setup)
            .On(Events.WinAnimationDone, panel.OnSuccess);
        PaperSlips(layer, container);
        return panel;
    }

    /// <summary>Slips of paper that leap from behind the prize to both sides as the panel comes in.</summary>
    private static void PaperSlips(SceneElement layer, SceneElement container)
    {
        // Nine for each side makes eighteen images, built once here and reused by the animation at
        // every win.
        const int slipsPerSide = 9;
        var slips = container.Node("Paper Slips");
        slips.SceneObject.Add(new Confettis());
        List<Image> Side(string side) =>
        [
            .. Enumerable.Range(0, slipsPerSide).Select(i =>
            {
                // Every slip starts fully transparent at the same point in the middle of the
                // screen, so none can be seen before the animation runs. The landings at 120 and
                // 960 lie 420 to either side of that point.
                var slip = slips.Shape($"{side} Slip {i}", Shapes.Tile, Palette.White.WithAlpha(0)).Sized(40, 24)
                    .At(540, 1050);
                // Without this the slips, though unseen, could take presses meant for the buttons.
                slip.TouchTarget = false;
                return slip;
            }),
        ];

        var confetti = slips.With(new ConfettiGameOver
        {
            imagesLeft = Side("Left"),
            imagesRight = Side("Right"),
            leftTarget = slips.Node("Left Landing").Sized(0).At(120, 640),
            rightTarget = slips.Node("Right Landing").Sized(0).At(960, 640),

            // In the units of the interface's world, where the screen is ten high.
            jumpMax = 1.6f,
        });
        layer.On(Events.WinAnimationDone, confetti.DOAnim);
    }

    /// <summary>
    /// The prize sits in the same group as the button. WayOn sets that group's alpha to 0, so
    /// trophy, rays and button start unseen and fade in together.
    /// </summary>
    private static UIButtonNextLevel TrophyAndNext(SceneElement body)
    {
        var group = body.Group("No Coins");
        var prize = group.Node("Prize").Sized(440).At(540, 960);
        prize.Rays(2600);
        prize.Glow(Palette.Gold.WithAlpha(0.55f), 900);
        prize.Image(Icons.Trophy, 440).Floats();
        prize.Sparkles();
        return LevelEndParts.WayOn(group, "Next", "NEXT", Icons.Play, Events.NextLevelClicked);
    }

    /// <summary>
    /// The group starts hidden, and UIButtonReset holds it along with the UseResetButton setting. A
    /// press tells both the component and RetryClicked. A press on the next button reaches the
    /// component too, through NextLevelClicked.
    /// </summary>
    private static UIButtonReset Replay(SceneElement body)
    {
        var group = body.Group("Replay Group").Hidden();
        var button = group.IconButton("Replay", Icons.Replay, Palette.Green).At(140, LevelEndParts.ButtonY);
        var replay = group.With(new UIButtonReset
        {
            useResetButton = Values.UseResetButton,
            canvasGroup = group,
            imageOutline = button.Rim(),
            imageMain = button.Face,
            imageIcon = button.Icon,
        });

        button.Clicked.Add(replay.OnClicked);
        button.Clicked.Add(Events.RetryClicked.Invoke);
        group.On(Events.NextLevelClicked, replay.OnClickedButtonNextLevel);
        return replay;
    }
}
