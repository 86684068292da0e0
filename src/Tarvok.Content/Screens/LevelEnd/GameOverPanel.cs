namespace Tarvok.Content;

/// <summary>The panel after a loss: a gloating foe, and the retry button.</summary>
public static class GameOverPanel
{
    public static UIPanelGameOver Create(SceneElement screen, ContinueScreen continueScreen)
    {
        var layer = screen.Layer("Game Over", MenuOrder.LevelEnd);
        var container = layer.Container();
        container.Backdrop(Color.Hex(0x2a1250).WithAlpha(0.9f), Color.Hex(0x7a1850).WithAlpha(0.9f))
            .With(new Entrance { seconds = 0.35f, fades = true });

        var body = container.Node("Body");
        body.Rays(2600, spin: -4).At(540, 960).Tinted(Palette.Red.WithAlpha(0.3f));
        body.Image(Art.Sprite("smug-foe"), 560).At(540, 940).Floats(reach: 12, degrees: 4);
        body.Label("THEY GOT YOU!", 64).At(540, 1300);
        var skipOffer = VideoOffers.AfterALoss(body);
        var panel = layer.With(new UIPanelGameOver
        {
            container = container,
            continueScreen = continueScreen,
            panelParent = body.SceneObject,
            uiBandeau = LevelEndParts.Banner(body, "LEVEL FAILED"),
            tutoGameOver = HudTexts.Hint(body, Values.ShowReasonOfLoss).At(540, 1420),
            buttonNextLevel = LevelEndParts.WayOn(
                body.Group("Retry Group"), "Retry", "RETRY", Icons.Replay, Events.RetryClicked),
            buttonSkipLevelWithRV = skipOffer.SceneObject,
            onShown = { skipOffer.Show },
            buttonSkipLevelWithoutRV = Skip(body),
        });

        layer.On(Events.GameManagerStarted, panel.Setup)
            .On(Events.GameOver, panel.GameOverWhy)
            .On(Events.LevelCompleted, panel.OnLevelCompleted);
        return panel;
    }

    private static SceneObject Skip(SceneElement body)
    {
        var button = body.TextButton("Skip", "SKIP LEVEL").At(540, 1790);
        button.Clicked.Add(Events.SkipClicked.Invoke);
        return button.SceneObject;
    }
}
