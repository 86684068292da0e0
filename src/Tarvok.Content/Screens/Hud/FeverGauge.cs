/*
 * Builds the gauge and its trigger button under one host node and gives both to a UIPanelFever.
 * Events drive the panel from there: fever is added, each update is passed on, and the start of a
 * level, its end and the end of the fever each have a handler. The trigger button is made while
 * the panel's fields are being filled, so the panel has it before it is attached.
 */
namespace Tarvok.Content;

/// <summary>The fever gauge over the progress bar, and the button that a full gauge may offer.</summary>
public static class FeverGauge
{
    public static void Create(MenuStage menu)
    {
        var host = menu.Root.canvas.Node("Fever");
        var container = host.Container().Sized(520, 76).At(420, 108);
        var border = container.Shape("Border", Shapes.Track, Palette.White);
        var back = border.Pill("Back").Stretched(12);
        // The bar has the same inset of 12 as the back, so a full bar covers the back exactly and
        // leaves the border showing around it.
        var fill = border.Shape("Bar", Shapes.Bar, Palette.White).Stretched(12);
        fill.Fill = ImageFill.Horizontal;
        fill.With(new GradientEffect { Top = Palette.Yellow, Bottom = Palette.Orange });
        container.Image(Icons.Lightning, 124).At(Anchor.Left, 4, 4);

        var gauge = host.With(new UIPanelFever
        {
            container = container,
            imageBorder = border,
            imageBack = back,
            imageFill = fill,
            text = container.Label("FEVER", 44),
            buttonFever = TriggerButton(host),
            useFever = Values.UseFever,
            onFeverTriggered = Events.FeverStarted,
        });
        host.On(Events.AddFeverAmount, gauge.Add1Fever)
            .On(Events.Update, gauge.OnUpdate)
            .On(Events.GameHasStarted, gauge.OnGameStarted)
            .On(Events.LevelCompleted, gauge.OnLevelCompleted)
            .On(Events.FeverDone, gauge.OnFeverDone);
    }

    /// <summary>
    /// Keeps the ButtonFever on the outer node and the fading group one level below it, so the
    /// component's own node is not part of what fades.
    /// </summary>
    private static ButtonFever TriggerButton(SceneElement host)
    {
        var place = host.Node("Fever Button").Sized(240).At(190, 1420);
        var group = place.Group("Group");
        var parent = group.Node("Images");
        var rays = parent.Rays(size: 560, spin: 0);
        var button = parent.TouchZone("Start Fever");
        button.PressedScale = 0.93f;
        // A disc of 230 under one of 184 leaves a ring 23 wide.
        var border = button.Disc("Border", Palette.White, 230);
        var back = button.Shape("Back", Shapes.Circle, Palette.White).Sized(184);
        var icon = button.Image(null, 160);
        button.Title("FEVER!", 60).Sized(280, 80).At(Anchor.Bottom, 0, -10);

        return place.With(new ButtonFever
        {
            feverButtonCanvasGroup = group,
            triggerButtons = [button],
            imageParent = parent,
            rayonFadeBack = rays.Transform,
            imageRayon = rays,
            imageBorder = border,
            imageBack = back,
            iconFever = icon,
        });
    }
}
