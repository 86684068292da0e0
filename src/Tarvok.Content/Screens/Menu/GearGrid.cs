/*
 * Builds the settings menu: a gear, a column of options below it, and a veil with a panel and
 * title behind them. Create first works out which options are on offer, sizes the panel to match,
 * fills the grid and only then makes the controller that opens and closes it all. A press on the
 * gear or outside the options goes to the same OnClicked. Option and Look are the building blocks
 * that the separate options share.
 */
namespace Tarvok.Content;

/// <summary>The gear in the top left corner, and the options that fold out from under it.</summary>
public static class GearGrid
{
    private const float Side = 124;
    private const float Gap = 18;

    /// <summary>
    /// A cell is 124 by 132. The panel's height and the controller's closed spacing are both worked
    /// out from it.
    /// </summary>
    private static readonly Vector2 Cell = new(Side, Side + 8);

    public static void Create(MenuStage menu)
    {
        var host = menu.Root.canvas.Node("Options");
        var veil = host.Layer("Veil", 0).With(new CanvasGroup());
        veil.Dimmer(0.6f);
        var outside = veil.TouchZone("Close Options");
        var hasSocialPage = WebAddress.IsValid(Settings.Hub.socialPageUrl);
        var options = new[] { Values.UseSound.value, Haptics.IsSupported, hasSocialPage }.Count(isOffered => isOffered);
        // One row for the gear and one for each option, at 132 + 18 = 150 a row, plus 40 of
        // margin. Three options give 640, none gives 190. Centring the panel at 20 + height / 2
        // keeps its top edge at 20 whatever the height.
        var height = 40 + (1 + options) * (Cell.Y + Gap);
        veil.Panel("Panel").Sized(640, height).At(336, 20 + height / 2);
        veil.Title("SETTINGS", 76).Sized(440, 100).At(411, 106).Alignment = Anchor.Left;

        var grid = host.Grid("Grid", columns: 1, Cell, 0).Sized(Cell.X, Cell.Y).At(MenuPlaces.Gear);
        grid.Alignment = Anchor.Top;
        // Added first so that the gear takes the top cell. Unlike an option's cell it is given no
        // CanvasGroup here, so it is not faded along with them.
        var gearCell = grid.Layer("Gear Cell", 0).Sized(Cell.X, Cell.Y);
        var gear = gearCell.IconButton("Gear", Icons.Gear, Palette.Blue, size: Side).PopsIn(0.15f);
        if (Values.UseSound.value)
            SoundOption(grid);
        VibrationOption(grid);
        if (hasSocialPage)
            SocialOption(grid);

        // Must come after the last option: the two lists are filled here, once, from the children
        // that exist now, and a cell added later would be in neither. As row spacing, the open
        // value sets rows 150 apart, while -132 cancels a cell's height and stacks them all on the
        // gear.
        var control = host.With(new UI.GridTopLeftSetCanvasOrder
        {
            grid = grid,
            imageEngrenage = gear.Icon,
            openValue = Gap,
            closeValue = -Cell.Y,
            canvaGroups = [veil, .. grid.AllInChildren<CanvasGroup>()],
            canvases = [.. host.AllInChildren<Canvas>()],
        });

        gear.Clicked.Add(control.OnClicked);
        outside.Clicked.Add(control.OnClicked);
        host.On(Events.GameManagerStarted, control.OnGameManagerStarted)
            .On(Events.GameHasStarted, control.OnGameHasStarted);
    }

    /// <summary>An empty button in the grid's next cell.</summary>
    public static Button Option(GridLayout grid, string name, Color colour)
    {
        // The cell brings a canvas and a CanvasGroup, the two things that the controller gathers
        // from the grid's children.
        var cell = grid.Layer(name + " Cell", 0).Sized(Cell.X, Cell.Y).With(new CanvasGroup());
        var button = cell.TileButton(name, colour).Sized(Cell.X, Cell.Y);
        button.With(new Framework.ButtonAnimation());
        return button;
    }

    /// <summary>An option's icon, with words beside it that can be pressed as well.</summary>
    public static SceneObject Look(Button option, Sprite icon, string words)
    {
        var look = option.Node(words);
        look.Image(icon, 86).At(Anchor.Center, 0, 10);
        // Centred 244 past the button's right edge and 440 wide, the label begins 24 clear of the
        // button.
        var label = look.Label(words, 52).Sized(440, Side).At(Anchor.Right, 244, 8);
        (label.Alignment, label.TouchTarget) = (Anchor.Left, true);
        return look.SceneObject;
    }

    private static void SoundOption(GridLayout grid)
    {
        var button = Option(grid, "Sound", Palette.Gold);
        var sound = button.With(new ButtonSounds
        {
            buttonIsOn = Look(button, Icons.SoundOn, "SOUND ON"),
            buttonIsOff = Look(button, Icons.SoundOff, "SOUND OFF"),
        });
        button.Clicked.Add(sound.OnClicked);
    }

    private static void SocialOption(GridLayout grid)
    {
        var button = Option(grid, "Follow", Palette.Violet);
        Look(button, Icons.Star, "FOLLOW US");
        button.Clicked.Add(button.With(new ButtonInstagram()).OnClicked);
    }

    /// <summary>
    /// The green tile and the "on" icon are added over the "off" icon from Look. Both icons have
    /// the same size and offset, so they line up. The parent handed over is the grid cell, not the
    /// button.
    /// </summary>
    private static void VibrationOption(GridLayout grid)
    {
        var button = Option(grid, "Vibration", Palette.Pink);
        Look(button, Icons.VibrationOff, "VIBRATION");
        var shaking = button.Shape("Shaking", Shapes.Tile, Palette.Green);
        var vibration = button.With(new ButtonVibrate
        {
            vibrationEnabled = Values.VibrationEnabled,
            vibrateLeft = shaking.SceneObject,
            vibrateRight = button.Image(Icons.VibrationOn, 86).At(Anchor.Center, 0, 10).SceneObject,
            parent = button.Transform.Parent!.SceneObject,
        });
        button.Clicked.Add(vibration.OnClicked);
    }
}
