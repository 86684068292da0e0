/*
 * Tests the components that present rewards: icon bursts, the claim popup, a button hub, a delayed
 * video button and two animations. The pieces are built by hand on a bare canvas, over installed
 * content and without booting the whole game. xUnit creates the class anew for each test, so each
 * has its own driver and screen, and Dispose ends the driver. Time passes only as the tests run or
 * step it.
 */
using Tarvok.Content;

namespace Tarvok.Tests;

public sealed class RewardPresentationTests : IDisposable
{
    private static readonly Vector3 Origin = new(540, 900, 0), Counter = new(800, 1800, 0);

    /// <summary>
    /// Field initialisers run in the order written, so the driver is there before the canvas below
    /// is made.
    /// </summary>
    private readonly GameDriver _game = new(GameContent.Install);
    private readonly RectTransform _screen = Kit.Canvas("Screen", 0);

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 0)]
    [InlineData(false, 0.2f)]
    public void Overlapping_bursts_each_report_every_arrival_and_then_one_completion(bool allTogether, float gap)
    {
        RewardBurst.Create();
        var animator = ItemParticlesAnimator.Required;
        var settings = RewardBurst.Coins;
        (settings.allTogether, settings.delayBetweenRewards, settings.delayAfterAppear) = (allTogether, gap, 0);
        // One log per burst. The spreading assigns and the other two append, so an arrival before
        // its spreading throws for the missing key and a late second spreading wipes the log. An
        // "o" is an icon that arrived at the counter, an "x" one that ended elsewhere.
        Dictionary<Guid, string> heard = [];
        animator.OnAppearingCompleted += icon => heard[icon.itemAnimationData.guid] = "spread ";
        animator.OnGroupedCompleted += icon => heard[icon.itemAnimationData.guid] += " done";
        animator.ItemGrouped += icon =>
            heard[icon.itemAnimationData.guid] += Vector3.Distance(icon.Transform.Position, Counter) < 0.1f ? "o" : "x";

        var five = animator.NewGenericRewardAnimation(Items.Coins, settings, 5, Origin, Counter);
        // Starts 0.2 seconds after the other, while that one is still under way.
        var one = animator.NewGenericRewardAnimation(Items.Coins, settings, 1, Origin, Counter, delay: 0.2f);
        _game.Run(3);
        Assert.Equal(("spread ooooo done", "spread o done"), (heard[five], heard[one]));

        Assert.Equal(Guid.Empty, animator.NewGenericRewardAnimation(Items.Coins, settings, 0, Origin, Counter));
        // The bursts before this one used five icons and one. Six children in all mean that no old
        // icon is left over beside the new ones.
        animator.NewGenericRewardAnimation(Items.Coins, settings, 6, Origin, Counter);
        Assert.Equal(6, animator.iconParent.ChildCount);
    }

    [Fact]
    public void A_popup_shown_twice_is_claimed_once()
    {
        var popup = ClaimPopup.Create(_screen);
        var claims = 0;
        popup.OnClicked += () => claims++;
        popup.ShowItem(Skins.Shark);
        _game.Run(0.3f);
        // Comes while the first showing is still moving in. The second item must win, and the
        // popup must still reach its full size.
        popup.ShowItem(Skins.Dragon);
        _game.Run(1.5f);
        Assert.Equal((Skins.Dragon.icon, Vector3.One), (popup.image.Sprite, popup.image.Transform.Parent!.LocalScale));

        _game.TapControl("CLAIM");
        Assert.Equal((1, false), (claims, popup.visuals.IsActive));
    }

    [Fact]
    public void A_hub_shows_one_group_at_a_time_and_ignores_unknown_names()
    {
        ButtonStandard yes = _screen.StandardButton("Yes", "").Hidden(), no = _screen.StandardButton("No", "").Hidden();
        var hub = _screen.With(new ButtonHub
        {
            states = [new() { name = "yes", buttonHandlers = [yes] }, new() { name = "no", buttonHandlers = [no] }],
        });
        // Repeating a name must not hide its group, and a name that no state has leaves the last
        // group showing.
        foreach (var state in (string[])["yes", "no", "no", "maybe"])
            hub.Show(state);

        Assert.Equal((false, true), (yes.SceneObject.IsActive, no.SceneObject.IsActive));
    }

    [Fact]
    public void A_delayed_video_button_reports_touches_until_its_offer_expires()
    {
        var clock = new SceneObject("Clock").Add<TimeManager>();
        // Hidden at first, so that the delay starts counting only when the button is switched on
        // below.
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
        // The delay listens to this clock, which the test must tick by hand; 70 ticks take it past
        // the end.
        for (var frame = 0; frame < 70; frame++, _game.Step())
            clock.ONFixedUpdate(true);
        // Tapped by place, because an expired offer is no longer there to be found by name.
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
        // One sample each half second: the wait ends at 0.5, the peak is at 1, and the pulse is
        // back at 1.5. The wait then repeats until 2, which puts the next peak at 2.5.
        foreach (var expected in (float[])[1, 3, 1, 1, 3])
        {
            _game.Run(0.5f);
            Assert.Equal(expected, animation.Transform.LocalScale.X, tolerance: 0.3f);
        }

        // Switched off in the middle of a pulse; the run afterwards only has to pass without an
        // error.
        animation.animated = false;
        _game.Run(1);
    }

    [Fact]
    public void A_shine_crosses_its_button_and_starts_again()
    {
        var face = _screen.Node("Face").Sized(400);
        var shine = _screen.Node("Shine").Sized(100).With(new Shine { mainRectTransform = face });
        _game.Run(0.9f);
        // The numbers fit a run from -250 to 250 in one second, 250 being half the face plus half
        // the shine. At 0.9 it is at 200, and at 1.1 it has started again from the left.
        Assert.Equal(200, shine.Transform.LocalPosition.X, tolerance: 10);
        _game.Run(0.2f);
        Assert.InRange(shine.Transform.LocalPosition.X, -250, -200);
    }
}
