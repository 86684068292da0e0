/*
 * Builds the chest room, hidden, on the canvas of the wrapper it is given, and returns it for the
 * caller to show. The ChestRoom component is made first and serves as the parent of everything
 * else, so its prize, chest and key areas are assigned afterwards, as each is built. Chests and
 * keys are not placed here; the areas receive templates for them.
 */
using MarrowPackages.Tech.ChestRoom;

namespace Tarvok.Content;

/// <summary>The chest room.</summary>
public static class ChestRoomScreen
{
    public static ChestRoom Create(RVWrapper wrapper)
    {
        var screen = wrapper.canvas.Node(ChestRoom.ObjectName).Hidden().With(new ChestRoom
        {
            data = Settings.ChestRoomOdds,
            overrides = Settings.ChestRoomRules,
            onClickedNextLevelButton = Events.NextLevelClicked,
        });
        screen.Backdrop(Palette.Navy, Palette.Blue);
        screen.Rays(size: 3400).At(540, 480);
        screen.Glow(Palette.White.WithAlpha(0.5f), 1000).At(540, 480);
        screen.Title("CHEST ROOM", 116).At(540, 240).PopsIn();
        screen.bestRewardArea = BestPrize(screen).At(540, 476).PopsIn(0.1f);

        // Three chests and two gaps take 3 * 272 + 2 * 24 = 864 of the 880 given to the grid, so
        // ChestTemplates.Side has only about 5 to spare.
        var grid = screen.Grid("Chests", columns: 3, new Vector2(ChestTemplates.Side), spacing: 24);
        grid.Sized(880).At(540, 1085).PopsIn(0.15f);
        screen.chestArea = grid.With(new ChestArea { chest = ChestTemplates.Closed, chestGrid = grid.SceneObject });
        screen.keyArea = screen.Row("Keys", spacing: 24).Sized(700, 160).At(540, 1622)
            .With(new KeyArea { keyTemplate = ChestTemplates.Key });

        // The invitation and the continue row stand almost on the same spot, so they must not show
        // together.
        screen.UntilPlayed("Invitation").Label("PICK A CHEST", 68).At(540, 1780).Floats();
        screen.ContinueRow("+3 KEYS", wrapper.Hide).At(540, 1805);
        return screen;
    }

    private static BestRewardArea BestPrize(SceneElement screen)
    {
        var area = screen.Node("Best Prize").Sized(440, 300);
        area.Tile("Card", Palette.Gold).Stretched();
        area.Glow(Palette.White, 330).At(Anchor.Center, 0, -16);
        area.Label("BEST PRIZE", 48).At(Anchor.Top, 0, -44);
        var prize = area.Image(null, 200).At(Anchor.Center, 0, -26).Floats(reach: 4);
        return area.With(new BestRewardArea { image = prize });
    }
}
