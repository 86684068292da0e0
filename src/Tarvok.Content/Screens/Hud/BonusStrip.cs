namespace Tarvok.Content;

/// <summary>The dots that lead up to the next bonus level. When they are in use they replace the level text.</summary>
public static class BonusStrip
{
    private const float Pitch = 124;

    public static void Create(MenuStage menu)
    {
        var host = menu.Root.canvas.Node("Steps To Bonus");
        var container = host.Node("Container");
        var levels = Values.BonusLevelFrequency.value;
        var line = container.Shape("Line", Shapes.Track, Palette.White).Sized((levels - 1) * Pitch, 28).At(540, 474);
        var dots = Enumerable.Range(0, levels).Select(i => Dot(line).At(Anchor.Left, i * Pitch)).ToList();

        var strip = host.With(new UiGridStepToBonus
        {
            containerBar = container,
            list = dots,
            textBonus = dots[^1].textBonus,
            textLevel = container.Label("LEVEL 1", 64).Sized(640, 84).At(540, 586),
            totalSteps = Values.BonusLevelFrequency,
            currentStep = Values.StepToBonus,
        });
        host.On(Events.GameManagerStarted, strip.OnGameManagerStarted)
            .On(Events.GameHasStarted, strip.OnGameHasStarted);
    }

    private static UIGridStepToBonusElement Dot(SceneElement line)
    {
        var disc = line.Disc("Level", Palette.White, 92);
        return disc.With(new UIGridStepToBonusElement
        {
            outline = disc,
            inner = disc.Shape("Inner", Shapes.Circle, Palette.White).Sized(68),
            iconValidatedLevel = disc.Image(Icons.Check, 56),
            iconCurrentPosition = disc.Image(Icons.Plunger, 60),
            imageIconBonus = disc.Image(Icons.Coins, 64),
            textBonus = disc.Paragraph("", 36, Palette.Yellow).Sized(150, 96).At(Anchor.Right, 78),
        });
    }
}
