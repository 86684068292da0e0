/*
 * Builds the panel's whole tree in Create and wires it to two components: CreativeTestCanvas, on
 * the page, takes the commands, colours and switches, and CreativeTestCamera, on the canvas, takes
 * the sliders. Each section method lays out one block around the y it is given. Command,
 * ColourField, Option and Dial make a single control and attach its handler; the caller then
 * places it, except that Option works out its own place from a column. The reset button must exist
 * before Switches runs, because Switches adds handlers to it.
 */
using Corvane.Internal.TestApp;

namespace Tarvok.Content;

/// <summary>The creative test panel. It is an overlay, so it stays when it hides the game's own interface.</summary>
public static class TestPanel
{
    /// <summary>
    /// Centres of three columns for buttons 316 wide: the pitch of 328 leaves gaps of 12.
    /// </summary>
    private const float Left = 212, Centre = 540, Right = 868;
    /// <summary>
    /// Centres for two sliders 460 wide, which span 60 to 520 and 560 to 1020.
    /// </summary>
    private const float LeftHalf = 290, RightHalf = 790;

    [Resource(CreativeTestCanvas.ResourcePath)]
    public static SceneObject Canvas =>
        Resources.Declare(CreativeTestCanvas.ResourcePath, () => Template.Build(Create));

    public static ButtonSOCreativeTestApp FlagRow => Resources.Declare("Flag Row", () => Template.Build(() =>
    {
        var row = RectTransform.Create("Flag", null).Sized(900, 130);
        row.Pill("Back", Palette.White).Stretched();
        var name = row.Label("", 60).Stretched(170, 8, 40, 8);

        // Thin, or it would drown the dark blue of a flag that is off.
        name.Outline = new TextOutline(Palette.Ink, 0.04f);
        var toggle = row.Switch("Switch").At(Anchor.Left, 100);
        return row.With(new ButtonSOCreativeTestApp { toggle = toggle, text = name });
    }));

    private static SceneObject Create()
    {
        var screen = Kit.Canvas(CreativeTestCanvas.ResourcePath, MenuOrder.Tester);

        // With the interface hidden its button is gone too, so the corner that unlocked the panel brings it back.
        var corner = screen.TouchZone("Reopen Test Panel").OnEdge(Anchor.BottomLeft);
        // Beside the corner rather than around it, so hiding the page does not take the corner
        // away.
        var page = screen.Group("Panel");
        var panel = page.With(new CreativeTestCanvas
        {
            _currentLevel = Settings.CurrentLevel,
            _colorBackgroundTop = Values.RecordingSkyTop,
            _colorBackgroundBottom = Values.RecordingSkyBottom,
        });
        var rig = screen.With(new CreativeTestCamera());

        // The level shows through the middle, where the effect of the camera sliders can be watched.
        page.Dimmer(0.3f);
        // The upper panel spans y 8 to 858 and the lower one 1272 to 1912. The three rows of
        // switches, at 944, 1068 and 1192, stand in the gap between them.
        page.Panel("Upper").Sized(1064, 850).At(540, 433);
        page.Panel("Lower").Sized(1064, 640).At(540, 1592);
        page.Title("TEST PANEL", 84).Sized(700, 110).At(540, 100);
        page.IconButton("Close Test Panel", Icons.Close, Palette.Pink, size: 116).At(980, 100).Clicked.Add(panel.Exit);
        LevelJump(page, panel, y: 260);
        Commands(page, panel, y: 410);
        Colours(page, panel, y: 760);
        var reset = Command(page, "RESET", Palette.Red, panel.Reset).At(Right, 1800);
        Switches(page, panel, reset, y: 1068);
        CameraSliders(page, rig, y: 1510);
        Flags(page, y: 1800);

        corner.Clicked.Add(panel.Show);
        // The panel and the camera rig are set up when the game manager reports its start, not
        // while the tree is built.
        return screen.On(Events.GameManagerStarted, panel.OnGameManagerStarted, rig.Init);
    }

    private static void LevelJump(SceneElement page, CreativeTestCanvas panel, float y)
    {
        page.IconButton("Previous Level", Icons.ArrowLeft, Palette.Blue, size: 116).At(114, y)
            .Clicked.Add(panel.OnClickedPreviousLevel);
        var plate = page.Pill("Level").Sized(360, 104).At(376, y);
        plate.Label("LEVEL", 48).Sized(170, 70).At(Anchor.Left, 116);
        panel.textLevel = plate.Title("1", 64).Sized(130, 84).At(Anchor.Right, -90);
        page.IconButton("Next Level", Icons.ArrowRight, Palette.Blue, size: 116).At(638, y)
            .Clicked.Add(panel.OnClickedNextLevel);
        Command(page, "GO", Palette.Green, panel.OnClickedApplyLevel).At(Right, y);
    }

    private static void Commands(SceneElement page, CreativeTestCanvas panel, float y)
    {
        Command(page, "UNLOCK SKINS", Palette.Gold, panel.OnUnlockAllSkinsClicked).At(Left, y);
        Command(page, "LOCK SKINS", Palette.Gold, panel.OnLockAllSkinsClicked).At(Centre, y);
        Command(page, "+1 HOUR", Palette.Gold, panel.OnClickedAdd1Hour).At(Right, y);
        Command(page, "HIDE UI", Palette.Violet, panel.OnClickedButtonHideUI).At(Left, y + 146);
        Command(page, "ALL TESTS ON", Palette.Violet, panel.ActiavteAllABTests).At(Centre, y + 146);
    }

    private static void Colours(SceneElement page, CreativeTestCanvas panel, float y)
    {
        var top = panel.topColorField = ColourField(page, "SKY TOP", panel.ChangeTopColorGradient).At(Left, y);
        var bottom = panel.bottomColorField =
            ColourField(page, "SKY BOTTOM", panel.ChangeBottomColorGradient).At(Centre, y);
        var fog = ColourField(page, "FOG", panel.ChangeFogColor).At(Right, y);
        (panel.topColorText, panel.bottomColorText, panel.fogColorText) = (top.Label, bottom.Label, fog.Label);

        // Stands at y 556 to fill the free third place in the second row of Commands (410 + 146),
        // so the two must be moved together. The button's own handler is added first; the next two
        // repaint the sky swatches, which otherwise follow the fields' Changed event.
        var green = Command(page, "GREEN SCREEN", Palette.Green, panel.GreenScreen).At(Right, 556);
        green.Clicked.Add(top.Get<CreativeInputColor>().UpdateColor, CreativeTestCanvas.KeyingGreen);
        green.Clicked.Add(bottom.Get<CreativeInputColor>().UpdateColor, CreativeTestCanvas.KeyingGreen);
    }

    private static void Switches(SceneElement page, CreativeTestCanvas panel, Button reset, float y)
    {
        panel.overrideBackgroundColorsToggle =
            Option(page, "Override scene", panel.OverrideBackgroundColors, 0, y - 124);
        panel.overrideGradientColorsToggle = Option(page, "Override gradient", panel.OverrideGradientColors, 0, y);
        panel.overridePlayerColorsToggle = Option(page, "Override players", panel.OverridePlayerColors, 0, y + 124);
        panel.toggleFog = Option(page, "Hide fog", panel.HideFog, 1, y - 124);
        var thumb = Option(page, "Thumb marker", panel.ShowThumbTrackPoint, 1, y);
        var player = Option(page, "Player marker", panel.ShowPlayerTrackPoint, 1, y + 124);

        // The panel's own reset clears these three settings, but leaves their switches as they were.
        foreach (var toggle in (Toggle[])[panel.toggleFog, thumb, player])
            reset.Clicked.Add(toggle.SetWithoutNotify, false);
    }

    private static void CameraSliders(SceneElement page, CreativeTestCamera rig, float y)
    {
        rig.cameraZoomSlider = Dial(page, "ZOOM", rig.ChangeCameraZoom).At(LeftHalf, y - 80);
        rig.cameraFOVSlider = Dial(page, "FIELD OF VIEW", rig.ChangeCameraFOV).At(RightHalf, y - 80);
        rig.cameraRotXSlider = Dial(page, "TILT", rig.ChangeCameraRotX).At(LeftHalf, y + 100);
        rig.cameraRotYSlider = Dial(page, "TURN", rig.ChangeCameraRotY).At(RightHalf, y + 100);
    }

    private static void Flags(SceneElement page, float y)
    {
        // With y at 1800 the list is centred on 1294 and ends at 1719. The FLAGS button starts at
        // 1734, so it stays uncovered, while the switches and sliders lie within the list's span.
        var list = page.Column("Flag List", spacing: 16).Sized(1064, 850).At(540, y - 506);
        list.With(new Image { Sprite = Shapes.Panel, Color = Palette.Indigo });
        var flags = page.With(
            new ButtonSOCreativeTestAppManager { rowTemplate = FlagRow, container = list.RectTransform });
        Command(page, "FLAGS", Palette.Blue, flags.OnClicked).At(Left, y);
    }

    private static Button Command(SceneElement page, string caption, Color colour, Action handler)
    {
        var button = page.Button(caption, caption, colour).Sized(316, 132);
        // The larger inset below lifts the caption by 8, half the difference between 28 and 12.
        button.Caption.Stretched(24, 12, 24, 28).FontSize = 40;
        button.Clicked.Add(handler);
        return button;
    }

    private static TextField ColourField(SceneElement page, string title, Action<string> handler)
    {
        var field = page.TextField(title).Sized(312, Kit.SmallestControl);
        // Nine characters: the hash and eight hex digits, so a colour with alpha fits.
        field.MaxLength = "#RRGGBBAA".Length;
        // The swatch, 68 wide and centred on 56, ends at 90, so the text starts just past it at
        // 92.
        field.Label.Stretched(92, 8, 18, 8).FontSize = 44;
        field.Label(title, 38).Sized(312, 50).At(Anchor.Top, 0, 30);
        var swatch = field.With(new CreativeInputColor
        {
            backgroundImage = field.Disc("Swatch", Palette.Grey, 68).At(Anchor.Left, 56),
            currentColor = field.Label,
        });
        // The swatch follows each change of the text, while the handler waits until the entry is
        // submitted, so a half-typed colour is not passed to the panel.
        field.Changed.Add(swatch.UpdateColor);
        field.Submitted.Add(handler);
        return field;
    }

    private static Toggle Option(SceneElement page, string title, Action<bool> handler, int column, float y)
    {
        // Column 0 stands at x = 96 and column 1 at 636.
        var toggle = page.Switch(title).At(96 + 540 * column, y);
        toggle.Label(title, 42).Sized(380, 60).At(Anchor.Right, 204, 4).Alignment = Anchor.Left;
        toggle.Changed.Add(handler);
        return toggle;
    }

    private static Slider Dial(SceneElement page, string title, Action<float> handler)
    {
        var slider = page.Slider(title).Sized(460, Kit.SmallestControl);
        // Set before the handler is added, so the starting value does not reach the camera rig
        // through it.
        slider.Value = CreativeTestCamera.Middle;
        slider.Label(title, 38).Sized(460, 50).At(Anchor.Top, 0, 18);
        slider.Changed.Add(handler);
        return slider;
    }
}
