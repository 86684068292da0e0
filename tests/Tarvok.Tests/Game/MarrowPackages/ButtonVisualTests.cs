/*
 * Checks how buttons are dressed and how the demonstration components drive the reward
 * presentation. Each test assembles its objects on one screen canvas, advances the simulated game,
 * and compares what the player would see or what was logged. The burst and claim tests start from
 * a demo component's public method and follow its effect into the particle animator or the popup.
 * Steps and runs between the calls give components time to react, so their order must be kept.
 */
using Tarvok.Content;
using PressAnimation = MarrowPackages.Tech.Buttons.ButtonAnimation;

namespace Tarvok.Tests;

/// <summary>The helpers that dress a button, and the components for trying the presentation out.</summary>
public sealed class ButtonVisualTests : IDisposable
{
    private readonly GameDriver _game = new(GameContent.Install);
    private readonly RectTransform _screen = Kit.Canvas("Screen", 0);

    /// <summary>
    /// The query is rebuilt and evaluated at each use, so it reflects the log as it stands at that
    /// moment.
    /// </summary>
    private IEnumerable<string> Messages => _game.Logged.Select(entry => entry.Message);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_video_button_is_locked_with_a_turning_icon_until_a_video_is_ready_and_again_after_it()
    {
        var offer = _screen.VideoButton("Watch", "", "Test");
        var image = offer.Image(null, 60);
        var spin = new AnimationData { loop = true, rotate = { toggle = true, rotate = new Vector3(0, 0, 90) } };
        // The spinning animation sits on the same image as the icon and has launchAtStart off, so
        // the icon holds the reference through which it can be run.
        var icon = image.With(new IconRV
        {
            image = image,
            rvSprite = Icons.Video,
            loadingSprite = Icons.Clock,
            genericAnimation = image.With(new EasedAnimation { launchAtStart = false, animationData = spin }),
        });
        var visual = offer.With(new ButtonRVVisual { rvButton = offer, rvIcon = icon });
        _game.Run(0.5f);
        // Both halves are compared as one tuple: the button must be locked at the same time as the
        // clock picture shows.
        Assert.Equal((false, Icons.Clock), (_game.CanPress("Watch"), image.Sprite));
        Assert.Equal(45, image.Transform.LocalEulerAngles.Z, tolerance: 6f);

        visual.SetInteractivity(true);
        // The same half second that earlier produced a 45-degree tilt now has to leave the icon
        // upright.
        _game.Run(0.5f);
        Assert.Equal((true, Icons.Video), (_game.CanPress("Watch"), image.Sprite));
        Assert.Equal(Quaternion.Identity, image.Transform.LocalRotation);

        visual.OnRVCompleted(offer, completed: true);
        Assert.False(_game.CanPress("Watch"));
    }

    [Fact]
    public void A_held_button_stops_its_loop_and_its_shine_until_it_is_let_go()
    {
        var handler = _screen.StandardButton("Hold", "");
        var graph = new AnimationGraph(new AnimationClip("Up", 1), new AnimationClip("Down", 1))
            .When("Pressed", to: "Down")
            .When("Released", to: "Up");
        var animator = handler.With(new Animator { Graph = graph });
        var shine = _screen.Node("Shine").Sized(100).With(new Shine { mainRectTransform = handler.RectTransform });
        // One component is handed the button, animator and shine, which lets a single press stop
        // the loop flag and the shine together.
        handler.With(new PressAnimation { buttonHandler = handler, animator = animator, shine = shine, loop = true });
        handler.With(new ButtonStandardDemo { buttonStandard = handler });
        _game.Step();

        _game.Press(Screen.Center);
        // Two frames pass before the check, leaving time for the press to reach the animator and
        // for its state to change.
        _game.Step(2);
        Assert.Equal(("Down", false, false), (animator.State, animator.GetBool("Loop"), shine.animated));

        _game.Release();
        _game.Step(2);
        Assert.Equal(("Up", true, true), (animator.State, animator.GetBool("Loop"), shine.animated));
        Assert.Contains("Button Standard has been pressed", Messages);
    }

    [Fact]
    public void The_burst_demo_flies_from_a_menu_canvas_and_logs_each_stage()
    {
        // This must come before the demo runs, because the test later fetches the animator through
        // Required.
        RewardBurst.Create();
        var camera = MenuRoot.InterfaceCamera("Camera", new SceneObject("Menu"), 0, LayerMask.None);
        var demo = _screen.With(new ButtonFeatures
        {
            origin = Kit.Canvas("Menu Canvas", 0, camera: camera).Node("Origin").Sized(0).At(200, 1620),
            destination = _screen,
            animation = RewardBurst.Coins,
            coin = Items.Coins,
            gem = Skins.Shark,
            gemQuantity = 2,
        });
        _game.Step();

        demo.AddGems();
        var icon = ItemParticlesAnimator.Required.iconParent.Children[0];
        // The icon is read before any frame runs, so this is its starting point. Heights 1620 and
        // 300 add up to 1920, as when At counts down from the top.
        Assert.InRange(Vector3.Distance(new Vector3(200, 300, 0), icon.Position), 0, 1);

        _game.Run(2);
        // A quantity of 2 gives two Appear and two Group entries, with one Completed between them
        // and one TotalCompleted last. Taking the last six leaves out earlier messages.
        Assert.Equal(
            ["Appear 113", "Appear 113", "Completed 113", "Group 113", "Group 113", "TotalCompleted 113"],
            Messages.TakeLast(6));
    }

    [Fact]
    public void The_claim_demo_shows_one_of_its_skins_and_nothing_when_it_has_none()
    {
        var demo = _screen.With(new DemoButton { itemClaimer = ClaimPopup.Create(_screen) });
        demo.LaunchItemClaimer();
        Assert.False(demo.itemClaimer.visuals.IsActive);

        // A list of one skin makes the choice certain, so the exact icon can be asserted.
        demo.skins = [Skins.Ducky];
        demo.LaunchItemClaimer();
        Assert.Equal((true, Skins.Ducky.icon), (demo.itemClaimer.visuals.IsActive, demo.itemClaimer.image.Sprite));
    }
}
