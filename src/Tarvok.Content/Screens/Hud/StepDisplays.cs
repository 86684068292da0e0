/*
 * Builds two displays on top of ProgressDisplays.Display, an icon bar and a row of dots, and the
 * panel of three stars that the icon bar works with. Stars has to run first, since IconBar takes
 * its panel as an argument. Each display adds its own parts to the bar container once Display has
 * returned. The private builders make one marker, star or dot at a time.
 */
namespace Tarvok.Content;

/// <summary>The progress displays that count whole steps, and the stars that one of them hands out.</summary>
public static class StepDisplays
{
    private const int MostDots = 8;
    private const float DotPitch = 80;

    public static FillImageWithIcon IconBar(SceneElement parent, StarsPanel stars)
    {
        // The stars go in with the initializer, so they are already set when Display attaches the
        // component.
        var bar = ProgressDisplays.Display(parent, "Icon Bar", new FillImageWithIcon { starsPanel = stars });
        // The track is set 30 to the right, which puts its left end at -250, under the icon holder
        // centred on -252.
        var track = bar.containerBar.Shape("Track", Shapes.Track, Palette.White).Sized(560, 68).At(Anchor.Center, 30);
        var back = track.Pill("Back").Stretched(11);
        // The bar is 22 lower than the track in height, the back's inset of 11 on both sides. Its
        // right end is at 269 of the track's 280, again 11 short, while its left end at -225 comes
        // out at -195 in the container, just under the holder's edge at -190.
        bar.fillImage = track.Shape("Bar", Shapes.Bar, Palette.White).Sized(494, 46).At(Anchor.Center, 22);
        bar.fillImage.Fill = ImageFill.Horizontal;
        bar.textProgression = track.Label("0/0", 38).Sized(180, 50).At(Anchor.Left, 150);
        // The markers are all made at the same spot, for Marker gives them no place of their own.
        bar.starParents = [Marker(track), Marker(track), Marker(track)];

        var holder = bar.containerBar.Disc("Icon Holder", Palette.White, 124).At(Anchor.Center, -252);
        var behindIcon = holder.Shape("Back", Shapes.Circle, Palette.White).Sized(98);
        (bar.icon, bar.iconBonus) = (holder.Image(null, 80), holder.Image(Icons.Coin, 84));
        (bar.iconParent, bar.iconToShowOrNot) = (holder.Transform, [holder.SceneObject]);
        (bar.imagesOutline, bar.imageBack) = ([track, holder], [back, behindIcon]);
        bar.forceFillImageProgressionToOneWhenSuccess = Values.FillBarOnWin;
        return bar;
    }

    public static UIGridManager Dots(SceneElement parent)
    {
        var grid = ProgressDisplays.Display(parent, "Dots", new UIGridManager());

        // The dots are drawn at orders 0 and 1, so the line that joins them has to be lower still.
        grid.imageLineBackground = grid.containerBar.Layer("Line", order: -1).Pill("Line").Sized(520, 16);
        // The row takes its order from the order of creation, so this level's end, the dots and
        // the next level's end must be made in that sequence.
        var row = grid.containerBar.Row("Row", spacing: 0);
        (grid.imageRoundLeftBorder, grid.imageRoundLeft, grid.textCurrentLevel) =
            ProgressDisplays.End(row, "This Level");
        // All eight dots are built at once, however many steps a level has.
        grid.gridProgressionElements = [.. Enumerable.Range(0, MostDots).Select(_ => Dot(row))];
        (grid.imageRoundRightBorder, grid.imageRoundRight, grid.textNextLevel) =
            ProgressDisplays.End(row, "Next Level");
        grid.OnGridProgressionStepCompleted = Events.GridStepCompleted;
        return grid;
    }

    /// <summary>It is drawn over the level's end screens, since that is when the icon bar shows it.</summary>
    public static StarsPanel Stars(SceneElement screen)
    {
        // The canvas that the panel is given below is the one that comes with this layer.
        var host = screen.Layer("Stars", MenuOrder.LevelEnd + 1).Sized(600, 200).At(540, 120);
        var panel = host.With(new StarsPanel
        {
            _canvas = host.Get<Canvas>(),
            canvasGroup = host.With(new CanvasGroup()),
            starElements = [Star(host, -1), Star(host, 0), Star(host, 1)],
            starsFullEvent = Events.StarsFull,
            starsEmptyEvent = Events.StarsEmpty,
        });
        host.On(Events.GameManagerStarted, panel.OnGameManagerStarted);

        // The icon bar puts the panel to sleep between wins, where it would never hear that it needs its pictures.
        panel.starElements.ForEach(star => star.Setup());
        return panel;
    }

    private static StarFillIconParent Marker(SceneElement track)
    {
        var marker = track.Node("Star Marker").Sized(76);
        return marker.With(new StarFillIconParent { star = marker.Image(Icons.Star, 76) });
    }

    private static StarElement Star(SceneElement panel, int side)
    {
        var size = side == 0 ? 200 : 160;
        // Side is -1, 0 or 1. The left star stands at x -190, y -16, turned by 12; the right one
        // mirrors it at 190 and -12; the middle one is upright, larger and raised to 20.
        var place = panel.Node("Star").Sized(size).At(Anchor.Center, side * 190, side == 0 ? 20 : -16)
            .Turned(-12 * side);
        // Both images start without a picture, which Setup provides. They have the same size and
        // place, so the horizontal fill of the yellow one covers the white one bit by bit.
        var (empty, full) = (place.Image(null, size), place.Image(null, size));
        full.Fill = ImageFill.Horizontal;
        return place.With(new StarElement { settings = Settings.StarPanel, emptyWhite = empty, fullYellow = full });
    }

    private static GridProgressionElement Dot(SceneElement row)
    {
        var cell = row.Node("Dot").Sized(DotPitch);
        // The line is as wide as the cell and the row has no spacing, so the lines of neighbouring
        // dots meet without a gap.
        var line = cell.Shape("Line", null, Palette.Grey).Sized(DotPitch, 16);
        // Both states are built together, one disc for each, so a step is shown by switching
        // objects and not by making new ones.
        var (locked, unlocked) = (cell.Disc("Locked", Palette.Grey, 52), cell.Disc("Reached", Palette.White, 72));
        var dot = cell.With(new GridProgressionElement
        {
            myCanvas = cell.With(new Canvas()),
            imageLineBackground = line,
            lockedGO = locked.SceneObject,
            imageFillLOCKED = locked,
            reflectGO = cell.Glow(Palette.White, 28).At(Anchor.Center, -6, 8).SceneObject,
            unlockedGO = unlocked.SceneObject,
            imageBorderUNLOCKED = unlocked,
            imageFillUNLOCKED = unlocked.Shape("Fill", Shapes.Circle, Palette.White).Sized(50),
            imageStar = unlocked.Image(Icons.Star, 64).Hidden(),
        });
        // Each dot listens for the start of a level by itself, without the grid passing it on.
        cell.On(Events.GameHasStarted, dot.Setup);
        return dot;
    }
}
