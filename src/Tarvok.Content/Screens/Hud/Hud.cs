/*
 * Builds everything that lies over a level under one host node and hands the parts to a
 * UIPanelInGame, which the caller gets back. All four progress displays are built here, whichever
 * one the settings choose, and the panel holds a reference to each. The best score and the back
 * button are separate components beside the panel, with no link to it but the events they share.
 * The listeners made here are bound to the host and not to the parts that come and go.
 */
namespace Tarvok.Content;

/// <summary>What lies over a level: the logo before it starts, then the progress, the score and a hint.</summary>
public static class Hud
{
    public static UIPanelInGame Create(SceneElement screen)
    {
        var host = screen.Node("In Game");
        var container = host.Container();
        // This bar fills two fields of the panel, currentUiProgression and fillImage, so it is the
        // current display until the panel picks another.
        var bar = ProgressDisplays.Bar(container);
        // The stars have to exist before the icon bar, which takes them when it is built. They
        // hang on the host and not in the container, so they do not depend on the container being
        // shown.
        var stars = StepDisplays.Stars(host);
        var hint = HudTexts.Hint(container, Values.ShowHints, Values.Hints).At(540, 1810);
        var panel = host.With(new UIPanelInGame
        {
            container = container,
            currentUiProgression = bar,
            fillImage = bar,
            fillImageRace = ProgressDisplays.RaceBar(container),
            FillImageIcon = StepDisplays.IconBar(container, stars),
            uiGridManager = StepDisplays.Dots(container),
            starsPanel = stars,
            logo = Logo(container),
            uiBandeauStartBonusLevel = BonusBanner(container),
            tutoContainer = hint,
            onClickedStartButton = Events.StartClicked,
            useLogo = Values.UseLogo,
            useButtonToStart = Values.UseButtonToStart,
            displayTextLevel = Values.DisplayTextLevel,
            showTutoInEditor = Values.ShowHintsInEditor,
        });

        // ShowBonusBanner and the reload of the main scene share one banner method, and the reload
        // passes it a fixed false. The casts pick the bool and float overloads of Increment.
        // StartClicked reaches the hint directly, without going through the panel.
        host.On(Events.InitMenuManager, panel.Init)
            .On(Events.GameManagerStarted, panel.OnGameManagerStarted)
            .On(Events.GameHasStarted, panel.OnGameHasStarted)
            .On(Events.ShowBonusBanner, panel.DOUIBonusLevelAnimATSTART)
            .On(Events.MainSceneWillBeReloaded, panel.DOUIBonusLevelAnimATSTART, false)
            .On(Events.IncrementProgression, panel.Increment)
            .On(Events.IncrementProgressionBool, (Action<bool>)panel.Increment)
            .On(Events.IncrementProgressionFloat, (Action<float>)panel.Increment)
            .On(Events.ForceProgressionInt, panel.ForceProgression)
            .On(Events.ForceProgressionFloat, panel.ForceProgression)
            .On(Events.StartClicked, hint.OnClickedStart)
            .On(Events.HideTextTuto, hint.ForceHideTuto)
            .On(Events.LevelCompleted, hint.OnLevelCompleted);
        BackButton(host);
        BestScore(host);
        return panel;
    }

    /// <summary>
    /// The best score, a crown over the number, under the gear while the menu waits for a level: what the score of
    /// the coming level has to beat. It leaves while a level runs, and it is not shown before the first score.
    /// </summary>
    private static void BestScore(SceneElement host)
    {
        var group = host.Group("Best Score").Sized(200, 150).At(MenuPlaces.BestScore);
        var best = group.With(new UITextBestScore
        {
            canvasGroup = group,
            imageCrown = group.Image(Icons.Crown, 84).At(Anchor.Top, 0, -40),
            textBestScore = group.Title("0", 58).Sized(200, 70).At(Anchor.Bottom, 0, 36),
            displayTextScore = Values.DisplayTextScore,
        });
        // These are bound to the host, so they do not hang on the group that the component shows
        // and hides.
        host.On(Events.GameManagerStarted, best.OnGameManagerStarted)
            .On(Events.GameHasStarted, best.OnGameStarted)
            .On(Events.LevelCompleted, best.OnLevelCompleted);
    }

    /// <summary>Gives the level up and starts it afresh, while it is being played.</summary>
    private static void BackButton(SceneElement host)
    {
        var container = host.Node("Back");
        var button = container.IconButton("Back", Icons.Back, Palette.Blue, size: Kit.SmallestControl)
            .At(Anchor.TopLeft, 90, -250);
        // The component is given its own node as the container to switch, and for that reason its
        // events are bound to the host below: a sleeping node would not hear the event that has to
        // wake it.
        var back = container.With(new ButtonBackInGame
        {
            _mainSceneWillBeReloaded = Events.MainSceneWillBeReloaded,
            container = container.SceneObject,
        });

        button.Clicked.Add(back.OnClickedButtonBackInGame);
        // A completed level runs the same handler as the start of the game manager, so the button
        // returns to the state it had before play.
        host.On(Events.GameManagerStarted, back.OnGameManagerStarted)
            .On(Events.GameHasStarted, back.OnGameStarted)
            .On(Events.LevelCompleted, back.OnGameManagerStarted);
    }

    private static UILogo Logo(SceneElement parent)
    {
        var logo = parent.Group("Logo").Sized(1120, 380).At(540, 300);
        // The pop and the float move the image alone, so the group that UILogo fades keeps its
        // place and size.
        logo.Image(Icons.Logo, 1120).PopsIn(0.1f).Floats(reach: 8, degrees: 1);
        return logo.With(new UILogo { canvasGroup = logo });
    }

    private static UIBandeauSuccessGameOver BonusBanner(SceneElement parent)
    {
        var banner = parent.SlidingBanner("BONUS LEVEL", height: 96).At(540, 574);
        banner.isBonusBandeauAtStart = true;
        // No reference to this CanvasGroup is kept here, so code that needs it has to look it up
        // on the banner.
        banner.With(new CanvasGroup());
        return banner;
    }
}
