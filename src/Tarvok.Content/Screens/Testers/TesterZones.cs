/*
 * Puts three touch zones on one layer at the testers' order. The bottom left zone is given the
 * opener of a hidden test app button, the top one works the cohort chooser, and the bottom right
 * one carries the restart trigger. OnEdge gives them all the same size, and TestPanel uses it for
 * its own corner too.
 */
using Corvane.Internal;
using Corvane.Internal.TestApp;
using Corvane.Internal.UI;

namespace Tarvok.Content;

/// <summary>
/// The three invisible ways in to the testers' tools. Each is centred on the screen's edge, so only a sliver of it can
/// be touched, where no control is and no enemy comes.
/// </summary>
public static class TesterZones
{
    public static void Create(MenuStage menu)
    {
        var layer = menu.Layer("Tester Zones", MenuOrder.Tester);
        TestPanelUnlock(layer);
        CohortSwitch(layer);
        layer.Node("Restart Zone").OnEdge(Anchor.BottomRight).With(new Image { Color = Color.Clear })
            .With(new AspectRatioUtilityTrigger { onWillRestart = Events.MainSceneWillBeReloaded });
    }

    /// <summary>
    /// In a corner, half of each side lies off the screen, which leaves 100 by 55 to touch; at the
    /// top edge it is 200 by 55.
    /// </summary>
    internal static T OnEdge<T>(this T zone, Vector2 anchor) where T : SceneElement => zone.Sized(200, 110).At(anchor);

    private static void TestPanelUnlock(SceneElement layer)
    {
        var button = layer.IconButton("Test App", Icons.Video, Palette.Violet, size: Kit.SmallestControl).At(254, 113);
        var opener = button.Hidden().With(new ButtonTestAppUAMarrow());
        button.Clicked.Add(opener.OnClickedButtonTestAppMarrow);
        layer.TouchZone("Test App Zone").OnEdge(Anchor.BottomLeft)
            .With(new ButtonEventHandler { buttonTestAppUAMarrow = opener });
    }

    private static void CohortSwitch(SceneElement layer)
    {
        var zone = layer.TouchZone("Cohort Zone").OnEdge(Anchor.Top);
        var look = zone.Group("Look").Sized(860, 540).At(Anchor.Center, 0, -470);
        look.Panel("Back").Stretched();
        look.Title("COHORT", 72).Sized(700, 96).At(430, 80);
        var validate = look.Button("Validate", "").Sized(500, 160).At(430, 410);

        // On the layer with a canvas group of its own, so it can be shown apart from the look. Its
        // place must still match: the look spans y 200 to 740, and 426 falls between the title at
        // 280 and the Validate button at 610.
        var names = layer.Button("Cohort Name", "", Palette.Blue).Sized(760, 150).At(540, 426);
        names.Caption.FontSize = 60;
        var chooser = names.With(
            new ButtonValidateABTest { canvasGroup = names.With(new CanvasGroup()), text = names.Caption });

        var cohorts = zone.With(new ButtonABTest
        {
            canvasGroup = look,
            text = validate.Caption,
            buttonValidateABTest = chooser,

            // Whoever owes the player coins pays them at this event.
            onClickedButtonAbTestEvent = Events.MainSceneWillBeReloaded,
        });
        // The zone and the Validate button share one handler, which is not told which of them was
        // pressed.
        zone.Clicked.Add(cohorts.OnClicked);
        validate.Clicked.Add(cohorts.OnClicked);
        names.Clicked.Add(chooser.OnClicked);
        zone.On(Events.GameManagerStarted, cohorts.OnGameManagerStarted)
            .On(Events.GameHasStarted, cohorts.OnGameStarted);
    }
}
