/*
 * Runs the demo buttons that open reward modules, and the success and failure views built from a
 * minimal layout. The button test uses a full boot and reads from the wrapper which module is open
 * and who asked for it. The view tests use Stage to supply a group, an icon and one hidden button
 * per hub state, then show the view and see what can be pressed.
 */
using MarrowPackages.Tech.ChestRoom;
using MarrowPackages.Tech.FailureView;
using MarrowPackages.Tech.SuccessView;
using MarrowPackages.Tech.WheelOfFortune;
using Tarvok.Content;

namespace Tarvok.Tests;

/// <summary>The reward modules' demonstration buttons and template views, which no shipped scene holds.</summary>
public class RewardDemoTests
{
    [Fact]
    public void The_demonstration_buttons_open_their_modules_for_free_and_say_who_asked()
    {
        using var game = GameDriver.Boot();
        var (host, wrapper) = (new SceneObject("Demo"), RVWrapper.Required);
        host.Add<RVRoutineRefresher>();

        host.Add(new WOFButton { module = wrapper.rvModules![RewardModules.WheelIndex] }).DisplayWOF();
        game.WaitFor("Spin");
        Assert.Equal(("WheelOfFortune", "WOFButton"), (wrapper.ModuleName, wrapper.OpenningSource));

        host.Add<Demo_ChestRoomButton>().ShowChestRoom();
        Assert.Equal(("ChestRoom", "Demo_ChestRoomButton"), (wrapper.ModuleName, wrapper.OpenningSource));
        // The second module was opened while the first was showing, so it must have replaced it.
        Assert.Single(SceneGraph.FindAll<RVModule>());

        game.Relaunch();
        // A room opened for free must not leave keys behind in the save.
        Assert.Equal(0, game.RunToStartButton().Keys);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_success_view_offers_a_video_and_hides_an_icon_that_has_no_picture(bool hasPicture)
    {
        using var game = new GameDriver(GameContent.Install);
        var view = Stage(new SuccessView { spriteReward = hasPicture ? Icons.Coin : null }, "RewardedVideo");

        view.Show();
        game.WaitFor("RewardedVideo");

        // Without a picture the icon is made transparent; an image with no sprite would otherwise
        // remain visible.
        Assert.Equal((view.spriteReward, hasPicture ? Color.White : Color.Clear), (view.icon!.Sprite, view.icon.Color));
    }

    [Fact]
    public void The_failure_view_makes_either_offer_with_its_own_picture_and_never_both()
    {
        using var game = new GameDriver(GameContent.Install);
        var view = new FailureView { spriteRevive = Icons.Skull, spriteNextLevel = Icons.Trophy };
        Stage(view, "Revive", "Skip Level").With(new DemoViewFailure { failureView = view });
        // The demo component is expected to show the view by itself, since the first offer is read
        // before the loop calls Show.
        game.Run(1);

        HashSet<(string, Sprite?)> offers = [];
        // The offer varies from one showing to the next, so twenty readings are collected in a set
        // that must end with both pairs. Single fails at once if a reading finds no button or two.
        for (var show = 0; show < 20; show++)
        {
            offers.Add((Assert.Single(game.PressableControls()).Name, view.icon!.Sprite));
            view.Show();
            game.Run(0.4f);
        }

        // A set has no dependable order, so the pairs are sorted by name before comparing.
        Assert.Equal([("Revive", Icons.Skull), ("Skip Level", Icons.Trophy)], offers.OrderBy(offer => offer.Item1));
    }

    /// <summary>Gives a view an icon, and one button for each state of its hub.</summary>
    private static T Stage<T>(T view, params string[] states) where T : OfferView<T>
    {
        view.m_Group = Kit.Canvas("View", order: 0).Group("Page");
        view.icon = view.m_Group.Image(Icons.Star, 100);
        view.buttonHub = view.m_Group.With(new ButtonHub());
        foreach (var state in states)
        {
            var button = view.m_Group.StandardButton(state, "OK").Hidden();
            // The hub finds a button by state name, so the names given to Stage must be those the
            // view asks for.
            view.buttonHub.states.Add(new ButtonHub.State { name = state, buttonHandlers = [button] });
        }

        // The view joins the scene last, once its group, icon and hub are set.
        return view.m_Group.With(view);
    }
}
