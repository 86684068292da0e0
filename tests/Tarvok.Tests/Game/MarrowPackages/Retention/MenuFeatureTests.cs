/*
 * Covers which feature buttons the menu shows at which level, and what the video offers before and
 * after a level do. The button tests filter one list of names through CanPress, so a feature
 * counts as shown only if the player could really press it. The offer tests keep apart a mere
 * press, which must give nothing, and a completed video, which is reported straight to ButtonRV. A
 * last test drives SmileyManager alone, without a level being played.
 */
using Corvane.Brenvo;
using Tarvok.Content;

namespace Tarvok.Tests;

/// <summary>The feature buttons, and the video offers around a level.</summary>
public class MenuFeatureTests
{
    private static readonly string[] Buttons = ["Shop", "Wheel", "Quests", "Free Chest", "Start Bonus"];

    [Fact]
    public void The_buttons_come_with_the_second_level_and_leave_during_play()
    {
        using var game = GameDriver.Boot();
        Assert.DoesNotContain(Buttons, game.CanPress);

        game.EndLevel(won: true);
        game.LeaveLevelEnd();
        Assert.Equal(["Shop", "Wheel", "Quests"], Buttons.Where(game.CanPress));

        game.TapControl("Start");
        Assert.DoesNotContain(Buttons, game.CanPress);
    }

    [Fact]
    public void Features_that_are_switched_off_show_nothing()
    {
        // The switches are changed inside the start callback, before the game first runs, so that
        // its features are set up with them off.
        using var game = new GameDriver(() =>
        {
            GameContent.Start();
            GlobalBool[] features = [Values.UseQuests, Values.UseWheelOfFortune, Values.UseDailyGift];
            Settings.ABTests.ValidatedABTests = [.. Settings.ABTests.ValidatedABTests.Except(features)];
            Settings.ABTests.CanceledABTests = [.. features];
        });
        // This long past claim date would make a gift due and level 11 would bring the feature
        // buttons, so their absence can only come from the switches.
        Preferences.SetString(DailyRewardManager.LAST_DAILY_REWARD_DATE, "40000");
        Values.SavedLevel.value = 11;
        game.WaitFor("Start");

        Assert.Equal(["Shop"], Buttons.Where(game.CanPress));
        Assert.Null(QuestsManager.Instance);
    }

    /// <summary>
    /// With 7 interstitials shown the next is the eighth, a multiple of four, and no offer is made;
    /// with 2 the next is the third, and it is. Level 1 has none whatever the count.
    /// </summary>
    [Theory]
    [InlineData(1, 0, false)]
    [InlineData(2, 2, true)]
    [InlineData(2, 7, false)]
    public void The_start_offer_skips_the_first_level_and_every_fourth_interstitial(
        int level, int interstitials, bool isMade)
    {
        using var game = GameDriver.Boot(level);
        var offer = SceneGraph.Find<StartRVButton>()!;
        Values.InterstitialCount.value = interstitials;
        offer.Refresh();

        Assert.Equal(isMade, offer.Root.IsActive);
    }

    [Fact]
    public void The_start_offer_pays_for_a_watched_video_and_returns_with_the_next_level()
    {
        using var game = GameDriver.Boot(level: 11);
        var offer = SceneGraph.Find<StartRVButton>()!;
        offer.RVDock!.SetActive(true);
        // Pressing the button without a completed video pays nothing and leaves the offer
        // standing. Only the completed video pays 25 coins and takes it away, and Refresh does not
        // bring it back in the same level.
        game.PressWhenReady("Start Bonus");
        game.Run(1);
        Assert.Equal((0, true), (game.Coins, offer.Root.IsActive));

        offer.RVDock.Get<ButtonRV>().OnRewardedVideoCompleted(true);
        offer.Refresh();
        Assert.Equal((25, false), (game.Coins, offer.Root.IsActive));

        // A lost level is enough to renew the offer; no win is needed.
        game.EndLevel(won: false);
        game.LeaveLevelEnd();
        Assert.True(offer.Root.IsActive);
    }

    [Fact]
    public void The_skip_offer_asks_to_skip_a_lost_level_only_for_a_watched_video()
    {
        using var game = GameDriver.Boot(level: 11);
        var offer = SceneGraph.Find<SkipLevelRVButton>(includeInactive: true)!;
        offer.SceneObject.SetActive(true);
        var skips = 0;
        new SceneObject("Ear").On(Events.SkipClicked, () => skips++);
        game.EndLevel(won: false);
        game.WaitFor("Retry");
        // The button cannot be pressed until the object of its video is switched on, which the
        // test does next.
        Assert.False(game.CanPress("Skip Level"));

        var video = offer.AllInChildren<ButtonRV>(includeInactive: true).Single();
        video.SceneObject.SetActive(true);
        game.PressWhenReady("Skip Level");
        game.Run(1);
        // The press alone raises no skip event. The completed video raises it exactly once and
        // withdraws the button.
        Assert.Equal(0, skips);

        video.OnRewardedVideoCompleted(true);
        Assert.Equal((1, false), (skips, game.CanPress("Skip Level")));
    }

    [Fact]
    public void A_smiley_follows_the_lead_until_the_player_has_finished_and_then_goes()
    {
        using var game = GameDriver.Boot();
        var face = new SceneObject("Face").Add(new SpriteRenderer());
        // Each list holds a single icon, so the face to expect is known whichever way one is
        // picked.
        var smiley = new SceneObject("Smiley").Add(new SmileyManager
        {
            Config = new() { PlayerGetFirstSmileys = [Icons.Crown], OpponentGetFirstSmileys = [Icons.Skull] },
            SpriteRenderer = face,
            AnimatedTr = face.Transform,
        });

        smiley.OnFinished(isPlayer: false);
        game.Run(2);
        Assert.Same(Icons.Skull, face.Sprite);
        smiley.OnRankChanged(1);
        smiley.OnFinished(isPlayer: true);
        // The opponent finishing after the player must not bring the skull back. One second later
        // the crown is at full size, and two seconds after that it has shrunk to nothing.
        smiley.OnFinished(isPlayer: false);
        game.Run(1);
        Assert.Equal((Icons.Crown, Vector3.One), (face.Sprite, face.Transform.LocalScale));
        game.Run(2);
        Assert.Equal(Vector3.Zero, face.Transform.LocalScale);
    }
}
