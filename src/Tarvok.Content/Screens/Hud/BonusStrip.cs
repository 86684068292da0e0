namespace Tarvok.Content;

/// <summary>The dots that lead up to the next bonus level. When they are in use they replace the level text.</summary>
public static class BonusStrip
{
    private const float Pitch = 124;
    private const float DotSize = 92;

    /// <summary>From the end of the line to the middle of the words "BONUS LEVEL" beside the last dot.</summary>
    private const float WordsOffset = 124;

    private const float WordsWidth = 150;

    /// <summary>
    /// The words' letters reach about 190 pixels right of the last dot's middle, and the first dot only 40 to 60 left of
    /// its own, so the line is set left by half the difference and the strip as a whole stands in the middle.
    /// </summary>
    private const float LineShift = 69;

    public static void Create(MenuStage menu)
    {
        var host = menu.Root.canvas.Node("Steps To Bonus");
        var container = host.Node("Container");
        container.With(new StandsClearOfPraise());
        var levels = Values.BonusLevelFrequency.value;
        var line = container.Shape("Line", Shapes.Track, Palette.White).Sized((levels - 1) * Pitch, 28)
            .At(540 - LineShift, 474);
        var dots = Enumerable.Range(0, levels).Select(i => Dot(line).At(Anchor.Left, i * Pitch)).ToList();

        // The words hang on the line rather than on the last dot, so that they keep their place as the dot grows.
        dots[^1].textBonus = BonusWords(line).At(Anchor.Right, WordsOffset);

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
        var disc = line.Disc("Level", Palette.White, DotSize);
        return disc.With(new UIGridStepToBonusElement
        {
            outline = disc,
            inner = disc.Shape("Inner", Shapes.Circle, Palette.White).Sized(68),
            iconValidatedLevel = disc.Image(Icons.Check, 56),
            iconCurrentPosition = disc.Image(Icons.Plunger, 60),
            imageIconBonus = disc.Image(Icons.Coins, 64),
            textBonus = BonusWords(disc),
        });
    }

    private static Label BonusWords(SceneElement parent) =>
        parent.Paragraph("", 36, Palette.Yellow).Sized(WordsWidth, 96).At(Anchor.Right, WordsOffset - DotSize / 2);
}
