namespace Tarvok.Content;

/// <summary>
/// The panel after a loss: a gloating foe, and the retry button. The body pops in with an elastic overshoot of about a
/// third, which would carry what stands near the screen's edges past them, so the ways on and the pull reminder stand
/// beside it and come in by themselves.
/// </summary>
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
                container.Group("Retry Group"), "Retry", "RETRY", Icons.Replay, Events.RetryClicked),
            buttonSkipLevelWithRV = skipOffer.SceneObject,
            onShown = { skipOffer.Show, PullReminder(container).ShowTuto },
            buttonSkipLevelWithoutRV = Skip(container),
        });

        layer.On(Events.GameManagerStarted, panel.Setup)
            .On(Events.GameOver, panel.GameOverWhy)
            .On(Events.LevelCompleted, panel.OnLevelCompleted);
        return panel;
    }

    /// <summary>
    /// A finger beside the foe that flicks up and down, to remind the player how foes come apart. It pulses half as
    /// large again about its middle, and stands far enough in for the finger to stay on the screen at the pulse's height.
    /// </summary>
    private static TutoContainer PullReminder(SceneElement container)
    {
        var flip = container.Node("Pull Reminder").Sized(200, 340).At(915, 980);
        flip.Image(Icons.ArrowDown, 80).At(Anchor.Center, -60, -20).Tinted(Palette.White.WithAlpha(0.8f));
        Image Finger(string name, float y)
        {
            var finger = flip.Image(Icons.Hand, 150).Named(name).At(Anchor.Center, 24, y);
            finger.TouchTarget = false;
            return finger;
        }

        var up = Finger("Finger Up", 70);
        var down = Finger("Finger Down", -60);
        down.SceneObject.Add(new ImageBlink { image = down });
        return flip.With(new TutoContainer { images = [up, down] });
    }

    private static SceneObject Skip(SceneElement container)
    {
        var button = container.TextButton("Skip", "SKIP LEVEL").At(540, 1790);
        button.Clicked.Add(Events.SkipClicked.Invoke);
        return button.SceneObject;
    }
}
