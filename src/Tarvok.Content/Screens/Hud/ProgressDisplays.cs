/*
 * Builds the displays in two stages. Display fills in what they share, attaches the component and
 * binds its events; the caller then adds the parts that only its own kind has. Those later parts
 * are therefore still missing at the moment of attachment, and they rely on the bar container that
 * Display has made. End is shared with the dots display, which lays its round ends out in a row.
 */
namespace Tarvok.Content;

/// <summary>The displays of a level's progress, of which the menu settings choose one.</summary>
public static class ProgressDisplays
{
    public const float BarY = 236;

    /// <summary>When there is no bar, the panel puts the level text this far above its anchor.</summary>
    private const float LevelTextLift = 640.64f;

    private const float LevelTextY = 474;

    public static FillImage Bar(SceneElement parent) => WithFill(Display(parent, "Bar", new FillImage()));

    public static FillImageRace RaceBar(SceneElement parent) =>
        WithFill(Display(parent, "Race Bar", new FillImageRace()));

    /// <summary>What every display has: the level text, the score, an empty bar container and their bindings.</summary>
    public static T Display<T>(SceneElement parent, string name, T display) where T : UIProgression
    {
        var host = parent.Node(name);
        // The anchor is set low by the same lift that At adds, so the text ends up at LevelTextY
        // and stays there when the panel applies the lift itself. With a height of 1920, the
        // anchor is 1 - 1114.64 / 1920, about 0.419, or 805.36 from the bottom; adding 640.64
        // gives 1446, which is 474 from the top.
        var levelTextAnchor = new Vector2(0.5f, 1 - (LevelTextY + LevelTextLift) / Screen.Height);
        display.containerBar = host.Node("Bar Container").Sized(640, 112).At(540, BarY);
        display.textLevel = host.Label("LEVEL 1", 64).Sized(640, 84).At(levelTextAnchor, 0, LevelTextLift);
        display.textScore = host.Label("0", 116).Named("Score").Sized(420, 140).At(540, 358);
        display.textScore.With(new StandsClearOfPassingTexts());


        // Without a bar, nothing keeps the score up to date.
        display.displayTextScore = Settings.Menu.IS_NOTHING ? new GlobalBool() : Values.DisplayTextScore;
        display.textScorePosition = Values.ScorePosition;
        display.textScoreAnchoredPosition = Values.ScoreAnchoredPosition;
        display.uiProgressionBarRoundLeftGO = Values.BarLeftEnd;
        display.uiProgressionBarRoundRightGO = Values.BarRightEnd;
        display.barTweenScaleInStart = Events.BarEntering;
        display.barTweenScaleInEnd = Events.BarEntered;
        display.barTweenScaleOutStart = Events.BarLeaving;
        display.barTweenScaleOutEnd = Events.BarLeft;
        display.progressionCompletedEvent = Events.ProgressionCompleted;

        // The shared fields are filled before the display is attached, so nothing that runs on
        // attachment finds them empty. LevelCompleted has two handlers, the display's own and the
        // one that hides the score.
        host.With(display)
            .On(Events.GameManagerStarted, display.OnGameManagerStarted)
            .On(Events.GameHasStarted, display.OnGameHasStarted)
            .On(Events.ShowTextScore, display.ShowTextScore, display.OnScoreUpdated)
            .On(Events.HideTextScore, display.HideTextScore)
            .On(Events.LevelCompleted, display.OnLevelCompleted)
            .On(Events.LevelCompleted, display.HideTextScore);
        return display;
    }

    private static T WithFill<T>(T bar) where T : FillBar
    {
        // The track reaches 228 to each side of the middle. The round ends, 116 wide at 262, begin
        // at 204 and so cover its last 24, and they stop at 320, the edge of the 640 container.
        var track = bar.containerBar.ProgressBar("Track").Sized(456, 56);
        (bar.imageFillBorder, bar.fillImage) = (track, track.Bar);
        var ends = bar.containerBar;
        (bar.imageRoundLeftBorder, bar.imageRoundLeft, bar.textCurrentLevel) = End(ends, "This Level", -262);
        (bar.imageRoundRightBorder, bar.imageRoundRight, bar.textNextLevel) = End(ends, "Next Level", 262);
        bar.forceFillImageProgressionToOneWhenSuccess = Values.FillBarOnWin;
        return bar;
    }

    /// <summary>A round end of a display, which carries a level's number.</summary>
    internal static (Image Border, Image Face, Label Number) End(SceneElement parent, string name, float x = 0)
    {
        // The face of 90 leaves a ring 13 wide. The default x of 0 serves callers whose row places
        // the ends itself.
        var border = parent.Disc(name, Palette.White, 116).At(Anchor.Center, x);
        var face = border.Shape("Face", Shapes.Circle, Palette.White).Sized(90);
        var number = border.Label("1", 52).Sized(92, 70).At(Anchor.Center, 0, 2);
        number.With(new StandsClearOfPassingTexts());
        return (border, face, number);
    }
}
