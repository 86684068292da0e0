namespace Tarvok.Content;

/// <summary>The texts that come and go during a level.</summary>
public static class HudTexts
{
    /// <summary>The score and congratulation texts start translucent, which would muddy their colours.</summary>
    private const float SolidAlpha = 0.6f;

    /// <summary>
    /// Where the praise may stand, in screen pixels from its place over the fight, y up: up under the score, or down on
    /// the floor before the enemies with its raised end clear of the gun, or, when a near enemy fills the floor too,
    /// lower still, its end over the tip of the gun, which a praise may cover as an enemy may not; or, in a menu whose
    /// bonus ribbon lies across its first place, between the ribbon and the buttons' captions.
    /// </summary>
    private static readonly Vector2[] PraisePlaces =
        [Vector2.Zero, new(0, 90), new(-80, -540), new(-80, -680), new(0, -150)];

    /// <summary>
    /// The smallest font size of a praise in the menu, where a long word has only the room between the columns of
    /// buttons and shrinks to it: the size of the captions of the buttons it comes up among, below which it would no
    /// longer read as the loudest word on the screen, nor read at all in a small window. The longest word still fits
    /// there well above it.
    /// </summary>
    private const float SmallestPraiseInMenu = 80;

    /// <summary>
    /// Where a "+N" may rise, in screen pixels, y up, the first sideways toward the middle: from under the score, or
    /// higher beside it, clear of the praise at its first place or higher still clear of it under the score, and
    /// stepped inward by as much as lets its way up pass between the level's numbers and the score.
    /// </summary>
    private static readonly Vector2[] PointsPlaces =
        [Vector2.Zero, new(40, 100), new(70, 100), new(40, 170), new(70, 170), new(0, 170)];

    /// <summary>How far a "+N" rises on the screen, in pixels.</summary>
    private const float PointsRise = 190;

    public static ITextScoreInGame FloatingScore => Resources.Declare("Floating Score", () => Template.Build(() =>
    {
        var root = RectTransform.Create("Floating Score", null);
        var place = root.Node("Place");
        var text = place.Label("+1", 76, Palette.Green).Sized(200, 100);
        text.SolidAlpha = SolidAlpha;

        // The text is put straight below the score and rises; these pivots make it rise beside the score instead, far
        // enough out to clear a score of four figures as it swells.
        Vector2[] beside = [new(-0.7f, -0.1f), new(1.7f, -0.1f), new(-1.5f, 0.4f), new(2.5f, 0.4f)];
        text.With(new TakeNextPivot { pivots = beside });
        var group = root.With(new CanvasGroup { BlocksTouches = false });
        root.With(new MakesWayForEnemies
        {
            text = text.RectTransform,
            mover = place,
            group = group,
            places = PointsPlaces,
            placesTowardTheMiddle = true,
            givesWayToPraise = true,
            givesWayToOneAnother = true,
            givesWayToStandingTexts = true,
            rise = PointsRise,
        });
        return root.With(new ITextScoreInGame
        {
            text = text,
            isUI = true,
            colorScore = Palette.Green,
            colorPerfectText = Palette.Yellow,
            prepoolTotal = 4,
        });
    }));

    /// <summary>A big slanted word of praise over the fight, which moves off an enemy it would cover.</summary>
    public static Label Congratulation(SceneElement screen)
    {
        var layer = screen.Layer("Congratulation", MenuOrder.Menu + 1);
        var place = layer.Node("Place");
        var text = place.Title("", 124).Sized(760, 170).At(540, 616);
        text.SolidAlpha = SolidAlpha;
        text.Turned(6).With(new ResetMenuManagerElementSceneLoaded()).DOAwake();
        layer.With(new MakesWayForEnemies
        {
            text = text.RectTransform,
            mover = place,
            group = layer.With(new CanvasGroup { BlocksTouches = false }),
            places = PraisePlaces,
            givesWayToButtonsAndBanners = true,
            givesWayToStandingTexts = true,
            smallestFontSizeBeforeTheFight = SmallestPraiseInMenu,
        });
        return text;
    }

    /// <summary>A line of advice on a dark pill, hidden until it is needed. It takes no touches.</summary>
    public static UITutoContainer Hint(SceneElement parent, GlobalBool isInUse, GlobalListString? texts = null)
    {
        var group = parent.Group("Hint").Sized(940, 96).Hidden();
        return group.With(new UITutoContainer
        {
            canvasGroup = group,
            imageBack = group.Pill("Back", Palette.Ink.WithAlpha(0.7f)).Stretched(),
            text = group.PlainLabel("", 44).Stretched(30, 0, 30, 0),
            tutoTexts = texts,
            showTuto = isInUse,
            showTutoInEditor = Values.ShowHintsInEditor,
            useButtonToStart = Values.UseButtonToStart,
        });
    }
}
