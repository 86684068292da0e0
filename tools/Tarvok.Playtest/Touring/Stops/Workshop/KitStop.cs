/*
 * Composes screens from the kit's controls and photographs each in a newly launched game. Show
 * does this for every screen, and takes the composing method as an argument: OverTheGame puts
 * controls over a 3D scene, OnABackdrop fills a panel, and SpriteSheet lays out one page of
 * sprites. The controls are only placed for the picture, with no handlers attached here.
 */
using Tarvok.Content;

namespace Tarvok.Playtest;

/// <summary>The kit's controls and text over the 3D view and on a backdrop, and every sprite.</summary>
internal sealed class KitStop : ITourStop
{
    /// <summary>
    /// Nine full rows in the six columns of SpriteSheet. The two numbers belong together: a change
    /// to either changes how tall a full sheet is.
    /// </summary>
    private const int SpritesPerSheet = 54;

    public void Visit(Tour tour)
    {
        Show(tour, "kit", OverTheGame);
        // Photographs the game that Show has left running, so it must come before the next Show,
        // whose launch ends that game.
        tour.Shoot("kit-large", zoom: 2);
        Show(tour, "kit-panels", OnABackdrop);
        // Ordinal sorting puts the sprites in the same order under every culture, so they do not
        // move between sheets. With 100 names, sprites-1 holds 54 and sprites-2 the other 46; a
        // new name shifts all that sort after it.
        foreach (var (page, names) in Art.Names.Order(StringComparer.Ordinal).Chunk(SpritesPerSheet).Index())
            Show(tour, $"sprites-{page + 1}", screen => SpriteSheet(screen, names));
    }

    /// <summary>
    /// The launch comes first, because it ends the game before and the canvas has to belong to the
    /// new one. The step then runs a frame with the finished screen before the picture is taken.
    /// </summary>
    private static void Show(Tour tour, string name, Action<RectTransform> compose)
    {
        var game = tour.Launch(Art.Register);
        compose(Kit.Canvas("Kit", 0));
        game.Step();
        tour.Shoot(name);
    }

    private static void OverTheGame(RectTransform screen)
    {
        // The showroom brings the camera, which is tipped by 2 degrees below once the figures
        // stand.
        var camera = Showroom.Build();
        Showroom.Figure(new(-0.8f, 0, 7), Material.Lit(Color.Hex(0xffb020)));
        Showroom.Figure(new(1.1f, 0, 9), Material.Lit(Color.Hex(0x1fe0b0)));
        camera.Transform.Rotate(new(-2, 0, 0));

        screen.IconButton("Settings", Icons.Gear, Palette.Blue, size: 124).At(105, 113);
        screen.Counter("Coins", Icons.Coin).At(900, 110).Caption.Text = "1.24k";
        screen.Image(Icons.Logo, 860).At(540, 350);
        screen.Label("LEVEL 7", 68).At(540, 550);
        screen.IconButton("Shop", Icons.Gun, Palette.Violet, "SHOP").At(116, 700).Badge();
        screen.IconButton("Chest", Icons.ChestClosed, Palette.Blue, "FREE").At(116, 930);
        screen.IconButton("Wheel", Icons.Wheel, Palette.Gold, "SPIN").At(964, 700);
        screen.IconButton("Quests", Icons.Quests, Palette.Pink, "QUESTS").At(964, 930);
        screen.Button("Start", "START").At(540, 1360);
        Card(screen, "HOOK SPEED", Icons.Lightning, Palette.Blue).At(210, 1680);
        Card(screen, "SLOW FOES", Icons.Clock, Palette.Pink).At(540, 1680);
        Card(screen, "OFFLINE", Icons.Coins, Palette.Gold).At(870, 1680).Interactable = false;
    }

    /// <summary>
    /// Positions inside count from the card's own corner, so 152 is the middle of its width of 304.
    /// The button is returned so that the caller can place it or switch it off, as is done for
    /// OFFLINE.
    /// </summary>
    private static Button Card(RectTransform screen, string title, Sprite icon, Color color)
    {
        var card = screen.TileButton(title, color).Sized(304, 360);
        card.Label(title, 40).At(152, 64);
        card.Image(icon, 116).At(152, 152);
        card.Label("LVL 3", 34).At(152, 232);
        card.Pill("Price").Sized(210, 58).At(152, 290).PlainLabel($"{Icons.CoinTag} 90", 42);
        return card;
    }

    private static void OnABackdrop(RectTransform screen)
    {
        screen.Backdrop(Palette.Violet, Palette.Lilac);
        screen.Rays().At(540, 620);
        screen.Banner("LEVEL COMPLETE").At(540, 230);
        screen.Glow(Palette.White.WithAlpha(0.6f), 700).At(540, 600);
        screen.Image(Icons.CoinPile, 360).At(540, 580);
        screen.Title("+38", 120).At(540, 780);

        // From here on positions are the panel's own: 490 is the middle of its width of 980.
        var panel = screen.Panel("Panel").Sized(980, 980).At(540, 1390);
        panel.Paragraph("A paragraph wraps at the edge and can be <color=#ffcc2e>coloured</color> too.").At(490, 110);
        panel.ProgressBar("Progress", Palette.Violet).At(320, 250).Bar.FillAmount = 0.6f;
        panel.Slider("Slider").At(320, 360).Value = 0.4f;
        panel.Switch("Switch", isOn: true).At(700, 300);
        var selected = panel.TileButton("Selected", Palette.White).Sized(130).At(860, 300);
        selected.Rim(Palette.Yellow);
        selected.Image(Icons.Gun, 100).At(Anchor.Center, 0, 9);
        panel.TextField("Field", "Tarvok").At(270, 500);
        panel.Button("Video", "x3", Palette.Gold, Icons.Video).Sized(360, 150).At(740, 500);
        panel.Button("Claim", "CLAIM").Sized(420, 170).At(270, 700);
        // Shows a switched-off button and a caption that is long for its width in one control.
        panel.Button("Greyed", "A LONG CAPTION").Sized(420, 170).At(720, 700).Interactable = false;
        panel.TextButton("Decline", "NO THANKS").At(490, 880);
    }

    /// <summary>
    /// Takes the names of one page and adds them in the order given, which the grid follows.
    /// </summary>
    private static void SpriteSheet(RectTransform screen, string[] names)
    {
        screen.Backdrop(Palette.Blue, Palette.Violet);
        var grid = screen.Grid("Sprites", 6, new Vector2(164, 196), 12);
        foreach (var name in names)
            grid.Image(Art.Sprite(name), 164);
    }
}
