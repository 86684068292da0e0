/*
 * Tests what surrounds the shop: the gun in the hand, listeners that hold up the roulette, pages
 * built from records, nested scrolling, and small components such as the grid, the turntables and
 * the start-up cover. Tests that need the shop or its items boot the game. The layout and
 * animation tests only install the content and build their scene on a bare canvas, where a step is
 * needed before positions can be relied on.
 */
using Tarvok.Content;

namespace Tarvok.Tests;

/// <summary>The small components around the shop, and the kinds of page that the shipped shop does not have.</summary>
public sealed class ShopHelperTests
{
    [Fact]
    public void The_hand_holds_the_default_gun_while_none_is_worn()
    {
        using var game = GameDriver.Boot(level: 12);
        var setter = SceneGraph.Find<SkinSetter>()!;
        Skins.Shark.Collect(1);
        Skins.Shark.IsUsed = true;
        // Putting the gun on and off again leaves none worn, which a fresh game would not show
        // because the default gun is worn there.
        Skins.Shark.IsUsed = false;

        setter.UpdateSkin();
        game.Step();

        Assert.Null(SkinManager.Required.WornSkin);
        var held = setter.parent.Children.ToArray().Select(part => part.Name);
        // The intersection ignores other children of the hand, but would still show a Shark model
        // left behind.
        Assert.Equal(["Classic"], held.Intersect(["Classic", "Shark"]));
    }

    [Fact]
    public void A_listener_with_a_presentation_of_its_own_holds_the_roulette_for_it()
    {
        using var game = GameDriver.Boot(level: 12, coins: 250);
        // The demo script is the listener: it logs a message and keeps the shop closed to touch
        // for 1.5 seconds after the unlocking.
        new SceneObject("Demo").Add<ShopDemoScript>();
        game.PressWhenReady("Shop");
        game.PressWhenReady("Unlock");
        game.RunUntil(() => !ShopPurchaseHelper.Required.IsSpinning);
        var unlockedAt = Time.Real;

        game.RunUntil(() => game.CanPress("Close Shop"));

        Assert.Equal(1.5f, Time.Real - unlockedAt, tolerance: 0.1f);
        Assert.Contains(game.Logged, entry => entry.Message.StartsWith("To implement", StringComparison.Ordinal));
    }

    [Fact]
    public void A_page_of_bundles_filled_from_records_sells_their_contents_without_a_roulette()
    {
        using var game = GameDriver.Boot(level: 12, coins: 300);
        var bundle = new Bundle();
        bundle.Initialize(new BundleServer { id = -7, contentIds = [Skins.Ducky.id], contentAmounts = [1] });
        // The bundle must be among the packs before the page is initialised, because the page's
        // record names it only by its id.
        ItemManager.Required.GetPacks().Add(bundle);
        var page = new SubCategoryBundleData();
        page.Initialize(new SubCategoryBundleServer { paymentId = ShopPages.CoinPrice.id, bundleIds = [-7] });

        ShopPurchaseHelper.Required.OnPurchaseRequested(page, page.payment);
        // The second request must take nothing: 300 - 150 leaves 150, which would have paid for
        // another.
        ShopPurchaseHelper.Required.OnPurchaseRequested(page, page.payment);

        Assert.Equal((150, true, false), (game.Coins, Skins.Ducky.IsCollected, ShopPurchaseHelper.Required.IsSpinning));
    }

    [Fact]
    public void A_page_that_is_not_open_yet_says_so_and_none_of_its_guns_can_be_put_on()
    {
        // The payment is swapped before the game starts, so that the shop is built with it.
        using var game = GameDriver.Boot(level: 12, prepare: _ => ShopPages.Video.payment = new PaymentComingSoon());
        // Even a gun that is owned cannot be put on while its page is closed.
        Skins.Ducky.Collect(1);
        game.PressWhenReady("Shop");
        game.PressWhenReady("Video Tab");
        game.Run(1);

        Assert.Contains("Coming Soon", game.VisibleTexts());
        Assert.False(game.CanPress("Ducky") || game.CanPress("Unlock"));
    }

    [Fact]
    public void A_strip_hands_a_drag_across_it_to_the_view_around_it()
    {
        using var game = new GameDriver(GameContent.Install);
        var list = Kit.Canvas("Screen", 0).Node("List").With(new ScrollView { Horizontal = false });
        list.Content = list.Node("Rows").Sized(Screen.Width, 4000);
        var strip = list.Content.Node("Strip").With(new Image()).With(new ScrollRectSwipe { Vertical = false });
        strip.Content = strip.Node("Pages").Sized(2 * Screen.Width, 400);
        strip.Content.Node("First");
        strip.Content.Node("Second");
        game.Step();

        // The finger moves 400 up and only 40 across. The strip scrolls only sideways, so it must
        // pass the drag to the list and stay on its own page.
        game.Drag(Screen.Center, Screen.Center + new Vector2(-40, 400), seconds: 1);

        Assert.InRange(list.Content.AnchoredPosition.Y, 300, 500);
        Assert.Equal(0, strip.CurrentPage);
    }

    [Fact]
    public void A_fixed_grid_fills_its_rectangle_and_only_the_unscaled_turntable_turns_in_a_pause()
    {
        using var game = new GameDriver(GameContent.Install);
        var grid = Kit.Canvas("Screen", 0).Grid("Grid", columns: 3, Vector2.One, spacing: 10).Sized(620, 210);
        grid.With(new DynamicGridLayoutGroup { gridLayoutGroup = grid, line = 2, column = 3 });
        var scaled = new SceneObject("Scaled").Add(new RotateObject { rotateAxis = Vector3.Up });
        var unscaled = new SceneObject("Unscaled").Add(new RotateObjectUnscaled { rotateAxis = Vector3.Up });
        // With the scale at 0 only what runs on real time can move.
        Time.Scale = 0;
        game.Run(1);

        // Three columns leave (620 - 2 * 10) / 3 = 200 for the width, and two lines leave (210 -
        // 10) / 2 = 100 for the height.
        Assert.Equal(new Vector2(200, 100), grid.CellSize);
        Assert.Equal(Quaternion.Identity, scaled.Transform.Rotation);
        Assert.Equal(25, unscaled.Transform.EulerAngles.Y, tolerance: 1f);
    }

    [Fact]
    public void The_start_up_cover_fades_and_removes_itself_even_in_a_pause()
    {
        using var game = new GameDriver(GameContent.Install);
        var cover = Kit.Canvas("Screen", 0).Group("Cover").With(new CanvasFixBlueBackgroundShopAtRun());
        Time.Scale = 0;
        // Started by hand, as nothing in this bare scene loads a shop.
        cover.OnUILoadingAnimStart();
        game.Run(0.2f);

        Assert.True(cover.IsDestroyed);
    }

    [Fact]
    public void A_page_of_guns_is_filled_from_its_own_kind_of_record_with_the_guns_that_exist()
    {
        using var game = GameDriver.Boot();
        var page = new SubCategorySkinData();
        // A record of another kind is ignored, so the id stays at 0.
        page.Initialize(new SubCategoryBundleServer { id = 9 });
        Assert.Equal(0, page.id);

        // No gun has the id -9; it is left out and the others keep their order.
        int[] ids = [Skins.Shark.id, -9, Skins.Ducky.id];
        page.Initialize(new SubCategorySkinServer { id = 9, paymentId = ShopPages.VideoPrice.id, skinIds = ids });
        Assert.Equal((9, ShopPages.VideoPrice), (page.id, page.payment));
        Assert.Equal([Skins.Shark, Skins.Ducky], page.skins);
    }

    [Fact]
    public void Turning_a_page_scrolls_the_lists_of_the_other_pages_back_to_their_top()
    {
        using var game = new GameDriver(GameContent.Install);
        var strip = Kit.Canvas("Screen", 0).Node("Strip").With(new ScrollRectSwipe { Vertical = false });
        strip.Content = strip.Node("Pages").Sized(3 * Screen.Width, 400);
        var lists = Enumerable.Range(0, 3)
            .Select(_ => strip.Content.Node("List").With(new ScrollRectSwipe { Horizontal = false })).ToList();
        lists.ForEach(list => list.Content = list.Node("Rows").Sized(400, 2000));
        game.Step();

        // A number that is too high is held to the last page, here the third.
        strip.ChangePage(int.MaxValue, instant: true);

        // 1 is the top. The first two lists are sent there, while the list on the page turned to
        // keeps the middle position it had from the start.
        Assert.Equal([1, 1, 0.5f], lists.Select(list => list.NormalizedPosition.Y));
    }
}
