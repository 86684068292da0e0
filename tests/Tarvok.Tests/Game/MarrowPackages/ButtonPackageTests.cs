/*
 * Exercises the button components in a simulated game: video offers, press animation, shine,
 * button hub, delayed offer and eased animation. Each test builds its controls on the shared
 * screen canvas, wires the components by hand through With, then moves time forward with the game
 * driver. Checks read component state, sprites and transforms after a chosen number of frames or
 * seconds, so the length of each run matters as much as the calls. Disposing the driver ends the
 * game that each test started.
 */
using Tarvok.Content;
using PressAnimation = MarrowPackages.Tech.Buttons.ButtonAnimation;

namespace Tarvok.Tests;

/// <summary>The reward features' buttons, and the components that dress and animate them.</summary>
public sealed class ButtonPackageTests : IDisposable
{
    /// <summary>
    /// Field initializers run in textual order, so the game exists before the canvas below is built
    /// in it.
    /// </summary>
    private readonly GameDriver _game = new(GameContent.Install);
    private readonly RectTransform _screen = Kit.Canvas("Screen", 0);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_video_button_is_locked_with_a_turning_icon_until_a_video_is_ready_and_again_after_it()
    {
        var offer = _screen.VideoButton("Watch", "", "Test");
        var image = offer.Image(null, 60);
        // The nested braces after rotate fill the object that AnimationData already holds; they do
        // not create a new one.
        var spin = new AnimationData { loop = true, rotate = { toggle = true, rotate = new Vector3(0, 0, 90) } };
        var icon = image.With(new IconRV
        {
            image = image,
            rvSprite = Icons.Video,
            loadingSprite = Icons.Clock,
            genericAnimation = image.With(new EasedAnimation { launchAtStart = false, animationData = spin }),
        });
        var visual = offer.With(new ButtonRVVisual { rvButton = offer, rvIcon = icon });
        _game.Run(0.5f);
        Assert.Equal((false, Icons.Clock), (_game.CanPress("Watch"), image.Sprite));
        // Half a second into a 90-degree turn gives 45 degrees; the tolerance of 6 absorbs frame
        // steps.
        Assert.Equal(45, image.Transform.LocalEulerAngles.Z, tolerance: 6f);

        visual.SetInteractivity(true);
        _game.Run(0.5f);
        Assert.Equal((true, Icons.Video), (_game.CanPress("Watch"), image.Sprite));
        // Exact identity means the icon is set upright again, not merely stopped at the angle it
        // had reached.
        Assert.Equal(Quaternion.Identity, image.Transform.LocalRotation);

        // The completion callback is called directly, so no video has to play for the lock to
        // return.
        visual.OnRVCompleted(offer, completed: true);
        Assert.False(_game.CanPress("Watch"));
    }

    [Fact]
    public void A_held_button_stops_its_loop_and_its_shine_until_it_is_let_go()
    {
        var handler = _screen.StandardButton("Hold", "");
        // The press component reaches these states through the trigger names, so "Pressed" and
        // "Released" must match what it fires.
        var graph = new AnimationGraph(new AnimationClip("Up", 1), new AnimationClip("Down", 1))
            .When("Pressed", to: "Down")
            .When("Released", to: "Up");
        var animator = handler.With(new Animator { Graph = graph });
        var shine = _screen.Node("Shine").Sized(100).With(new Shine { mainRectTransform = handler.RectTransform });
        handler.With(new PressAnimation { buttonHandler = handler, animator = animator, shine = shine, loop = true });
        handler.With(new ButtonStandardDemo { buttonStandard = handler });
        _game.Step();

        _game.Press(Screen.Center);
        _game.Step(2);
        Assert.Equal(("Down", false, false), (animator.State, animator.GetBool("Loop"), shine.animated));

        _game.Release();
        _game.Step(2);
        Assert.Equal(("Up", true, true), (animator.State, animator.GetBool("Loop"), shine.animated));
        // Contains searches the whole log, so this proves that the message came but not at which
        // moment.
        Assert.Contains(_game.Logged, entry => entry.Message == "Button Standard has been pressed");
    }

    [Fact]
    public void A_hub_shows_one_group_at_a_time_and_ignores_unknown_names()
    {
        ButtonStandard yes = _screen.StandardButton("Yes", "").Hidden(), no = _screen.StandardButton("No", "").Hidden();
        var hub = _screen.With(new ButtonHub
        {
            states = [new() { name = "yes", buttonHandlers = [yes] }, new() { name = "no", buttonHandlers = [no] }],
        });
        // The repeated "no" must not toggle its button off, and the unknown "maybe" must leave
        // "no" showing. Only the state after all four calls is checked.
        foreach (var state in (string[])["yes", "no", "no", "maybe"])
            hub.Show(state);

        Assert.Equal((false, true), (yes.SceneObject.IsActive, no.SceneObject.IsActive));
    }

    [Fact]
    public void A_delayed_video_button_reports_touches_until_its_offer_expires()
    {
        var clock = new SceneObject("Clock").Add<TimeManager>();
        // The button stays hidden until its listeners are attached, and is activated afterwards.
        var button = _screen.Button("Offer", "").Hidden();
        var offer = button.With(new ButtonRVDelayed
        {
            button = button,
            delay = button.With(new MarrowPackages.Tech.Delays.Delay { delay = 1 }),
        });
        var heard = "";
        offer.OnDown += () => heard += "down ";
        offer.OnUp += () => heard += "up ";
        offer.OnClicked += () => heard += "click";
        button.SceneObject.SetActive(true);

        _game.TapControl("Offer");
        // The clock is ticked by hand before each step. The 70 frames have to outlast the delay of
        // 1, so shortening the loop could leave the offer alive for the second tap.
        for (var frame = 0; frame < 70; frame++, _game.Step())
            clock.ONFixedUpdate(true);
        // This tap goes to a screen position, not a named control. The text must still hold one
        // down, up and click, so it has to add nothing.
        _game.Tap(Screen.Center);
        Assert.Equal("down up click", heard);
    }

    [Fact]
    public void An_eased_animation_waits_then_goes_there_and_back_and_survives_being_switched_off_while_looping()
    {
        var data = new AnimationData
        {
            beforeDelay = 0.5f,
            loop = true,
            scale = Vector3Data.Uniform(FloatData.ThereAndBack(1, 3)),
        };
        var animation = _screen.Node("Pulse").With(new EasedAnimation { animationData = data });
        // Samples fall every 0.5 seconds: the wait ends at 0.5, the peak of 3 comes at 1.0 and the
        // return to 1 at 1.5. The wait then repeats until 2.0 and the next peak is at 2.5, so
        // beforeDelay applies to each loop.
        foreach (var expected in (float[])[1, 3, 1, 1, 3])
        {
            _game.Run(0.5f);
            Assert.Equal(expected, animation.Transform.LocalScale.X, tolerance: 0.3f);
        }

        // Nothing is asserted after this; the extra second has to run without throwing.
        animation.animated = false;
        _game.Run(1);
    }

    [Fact]
    public void A_shine_crosses_its_button_and_starts_again()
    {
        var face = _screen.Node("Face").Sized(400);
        var shine = _screen.Node("Shine").Sized(100).With(new Shine { mainRectTransform = face });
        _game.Run(0.9f);
        Assert.Equal(200, shine.Transform.LocalPosition.X, tolerance: 10);
        _game.Run(0.2f);
        // Moving from about 200 to below -200 within 0.2 seconds shows a jump back to the start,
        // since the crossing itself runs the other way.
        Assert.InRange(shine.Transform.LocalPosition.X, -250, -200);
    }
}
