/*
 * Tests reward bursts and the claim popup from the call that starts them to the last event or
 * visible state. Bursts run through the shared particle animator, which identifies each one by the
 * Guid it returns and repeats it in the events. The demo tests enter through the demo components,
 * and check the log or the popup. Icons and animations need game time, so each check follows a run
 * long enough for the stage it looks at.
 */
using Tarvok.Content;

namespace Tarvok.Tests;

public sealed class RewardPresentationTests : IDisposable
{
    private static readonly Vector3 Origin = new(540, 900, 0), Counter = new(800, 1800, 0);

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
        // One text per burst records its events in order. The spread handler assigns, so a late
        // spread would wipe arrivals already noted; the others append, which throws if the burst
        // has no entry yet.
        Dictionary<Guid, string> heard = [];
        animator.OnAppearingCompleted += icon => heard[icon.itemAnimationData.guid] = "spread ";
        animator.OnGroupedCompleted += icon => heard[icon.itemAnimationData.guid] += " done";
        // An arrival counts as "o" when the icon is within 0.1 of the counter, otherwise as "x".
        animator.ItemGrouped += icon =>
            heard[icon.itemAnimationData.guid] += Vector3.Distance(icon.Transform.Position, Counter) < 0.1f ? "o" : "x";

        var five = animator.NewGenericRewardAnimation(Items.Coins, settings, 5, Origin, Counter);
        // The delay of 0.2 puts this burst inside the first, so events credited to the wrong Guid
        // would mix the two texts.
        var one = animator.NewGenericRewardAnimation(Items.Coins, settings, 1, Origin, Counter, delay: 0.2f);
        _game.Run(3);
        Assert.Equal(("spread ooooo done", "spread o done"), (heard[five], heard[one]));

        // A burst of zero icons is answered with the empty Guid.
        Assert.Equal(Guid.Empty, animator.NewGenericRewardAnimation(Items.Coins, settings, 0, Origin, Counter));
        animator.NewGenericRewardAnimation(Items.Coins, settings, 6, Origin, Counter);
        // The count is read with no frame in between: all six icons exist at once, and nothing
        // from the earlier bursts is left beside them.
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
        // The second item arrives 0.3 seconds into the first showing. It must replace the picture,
        // let the popup reach full size, and not add a second claim.
        popup.ShowItem(Skins.Dragon);
        _game.Run(1.5f);
        Assert.Equal((Skins.Dragon.icon, Vector3.One), (popup.image.Sprite, popup.image.Transform.Parent!.LocalScale));

        _game.TapControl("CLAIM");
        Assert.Equal((1, false), (claims, popup.visuals.IsActive));
    }

    [Fact]
    public void The_burst_demo_flies_from_a_menu_canvas_and_logs_each_stage()
    {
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

        // The icons are created within this call, which is why the first can be read before a
        // frame has passed.
        demo.AddGems();
        var icon = ItemParticlesAnimator.Required.iconParent.Children[0];
        Assert.InRange(Vector3.Distance(new Vector3(200, 300, 0), icon.Position), 0, 1);

        _game.Run(2);
        // The last six entries are taken before the messages are picked out, and their exact order
        // is compared.
        Assert.Equal(
            ["Appear 113", "Appear 113", "Completed 113", "Group 113", "Group 113", "TotalCompleted 113"],
            _game.Logged.TakeLast(6).Select(entry => entry.Message));
    }

    [Fact]
    public void The_claim_demo_shows_one_of_its_skins_and_nothing_when_it_has_none()
    {
        var demo = _screen.With(new DemoButton { itemClaimer = ClaimPopup.Create(_screen) });
        demo.LaunchItemClaimer();
        Assert.False(demo.itemClaimer.visuals.IsActive);

        // Skins are given after a launch with none, so the same demo must recover from its empty
        // state.
        demo.skins = [Skins.Ducky];
        demo.LaunchItemClaimer();
        Assert.Equal((true, Skins.Ducky.icon), (demo.itemClaimer.visuals.IsActive, demo.itemClaimer.image.Sprite));
    }
}
