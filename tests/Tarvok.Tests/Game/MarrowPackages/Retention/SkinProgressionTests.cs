/*
 * Tests the bar that fills by one step for each level won and, once full, offers a gun for a
 * watched video. WinAt sets the static step count and ends a level as won; the tests then wait for
 * the level-end screen and compare the bar, its number and the stored count. One test checks the
 * number against the fill in every frame, and the last one builds the unlocked panel by hand,
 * without a level.
 */
using System.Globalization;
using Tarvok.Content;

namespace Tarvok.Tests;

public class SkinProgressionTests
{
    /// <summary>
    /// One more win from here fills the bar.
    /// </summary>
    private const int LastStep = SkinProgressionManager.StepsNeeded - 1;

    private static SkinProgressionView Bar => SceneGraph.Find<SkinProgressionView>()!;

    [Theory]
    [InlineData(0, "10%", 0.2f)]
    [InlineData(6, "70%", 0.7f)]
    [InlineData(8, "90%", 0.8f)]
    public void A_win_moves_the_bar_one_step(int step, string percent, float fill)
    {
        using var game = WinAt(step);
        game.WaitFor("Claim");

        Assert.Contains(percent, game.VisibleTexts());
        Assert.Equal(fill, Bar.ProgressImage.FillAmount, precision: 3);
        Assert.Equal(step + 1, SkinProgressionManager._progress);
    }

    /// <summary>
    /// The bar's fill for each number of steps, flattering the first and holding back the last, and the number it
    /// reads meanwhile: each of a step's ten per cent, as far on as the bar has gone from the one fill to the next.
    /// </summary>
    [Theory]
    [InlineData(0, 0f, 0.2f)]
    [InlineData(6, 0.6f, 0.7f)]
    [InlineData(7, 0.7f, 0.75f)]
    [InlineData(8, 0.75f, 0.8f)]
    public void The_number_on_the_bar_reads_what_the_bar_shows_before_during_and_after_the_fill(
        int step, float fillBefore, float fillAfter)
    {
        using var game = WinAt(step);
        List<string> misreadings = [];
        // The clamp matters for the upper bound below, which asks for a point a tenth further on
        // and would otherwise pass the end of the fill.
        float FillAt(float gone) => fillBefore + (fillAfter - fillBefore) * Math.Clamp(gone, 0, 1);
        // Subscribed before any waiting, so that the whole fill is watched. Misreadings are
        // collected rather than asserted, so that a failure lists them all.
        game.FrameEnded += () =>
        {
            if (SceneGraph.Find<SkinProgressionView>() is not { Text: { SceneObject.IsActiveInHierarchy: true } label }
                || label.Text.Length == 0)
            {
                return;
            }

            // The number is the whole per cent, so the bar may be up to one per cent further on than it reads.
            var gone = (int.Parse(label.Text.TrimEnd('%'), CultureInfo.InvariantCulture) - 10f * step) / 10;
            var fill = Bar.ProgressImage.FillAmount;
            // At step 7 a reading of 73% gives gone = 0.3, so the fill must lie between 0.7 + 0.05
            // * 0.3 = 0.715 and 0.72, give or take 0.001.
            if (gone is < 0 or > 1 || fill < FillAt(gone) - 0.001f || fill > FillAt(gone + 0.1f) + 0.001f)
                misreadings.Add(FormattableString.Invariant($"{label.Text} over a bar filled to {fill:0.000}"));
        };

        game.WaitFor("Claim");
        // The fill may still be moving when the claim button appears.
        game.Run(1.5f);
        Assert.True(misreadings.Count == 0, string.Join(", ", misreadings.Distinct()));
        Assert.Equal(fillAfter, Bar.ProgressImage.FillAmount, precision: 3);
    }

    [Fact]
    public void With_no_skin_to_offer_the_bar_is_hidden_and_stays()
    {
        using var game = GameDriver.Boot();
        Values.ShowShopPage3.value = false;
        game.EndLevel(won: true, coinsFound: 5);
        game.WaitFor("Claim");

        // The win adds no step either, so nothing is saved up unseen while there is no gun to
        // offer.
        Assert.Equal((false, 0), (Bar.Root.IsActive, SkinProgressionManager._progress));
    }

    [Fact]
    public void A_full_bar_pays_the_level_and_a_bonus_level_after_it_can_still_be_claimed()
    {
        using var game = WinAt(LastStep);
        game.LeaveLevelEnd();
        Assert.Equal((12, 0), (game.Coins, SkinProgressionManager._progress));

        // The full bar has just gone back to 0. A bonus level hides it and leaves the count alone,
        // yet must still reach its claim button.
        Values.IsLevelBonus.value = true;
        game.EndLevel(won: true, coinsFound: 5);
        game.WaitFor("Claim");
        Assert.Equal((false, 0), (Bar.Root.IsActive, SkinProgressionManager._progress));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_offer_gives_its_gun_only_for_a_watched_video_and_leads_on_to_the_chest_room(bool isWatched)
    {
        using var game = WinAt(LastStep);
        var (offer, gun) = (SceneGraph.Find<SkinRVUnlockPopup>()!, Skins.FromChests[0]);
        // Three keys make the chest room follow, which shows that the offer hands on to it whether
        // taken or declined.
        game.FindKeys(3);
        game.RunUntil(() => offer.Root.IsActive);
        game.Run(2);
        // After two seconds the offer still takes no touch, so the claim is called directly and
        // the decline button is waited for.
        Assert.Empty(game.PressableControls());

        // Called in both cases: the click alone must not give the gun, only the video's success
        // does.
        offer.OnClaimClicked();
        if (isWatched)
            offer.OnRvSuccess(true);
        else
            game.PressWhenReady("Decline Skin");

        game.RunUntil(() => game.IsInChestRoom);
        Assert.Equal((isWatched, isWatched, !isWatched), (gun.IsCollected, gun.IsUsed, Skins.Classic.IsUsed));
    }

    [Fact]
    public void The_unlocked_panel_names_its_item_and_calls_back_when_closed()
    {
        using var game = GameDriver.Boot();
        var screen = Kit.Canvas("Screen", MenuOrder.Popup);
        var (box, closings) = (screen.Node("Box"), 0);
        var panel = screen.With(new SpriteUnlockPanel
        {
            containerGO = box.SceneObject,
            unlockedText = box.Label(""),
            itemImage = box.Image(null, 200),
            radialImages = [box.Rays(spin: 0), box.Rays(spin: 0)],
        });

        panel.Show(Icons.Gun, "Shark", () => closings++);
        game.Run(2);
        Assert.Contains("SHARK UNLOCKED!", game.VisibleTexts());
        // The rays are made with no spin of their own, so the quarter turn after two seconds comes
        // from the panel.
        Near.Equal(Vector3.Up, panel.radialImages[1].Transform.Rotation * Vector3.Right);
        panel.Close();
        Assert.Equal((1, false), (closings, box.SceneObject.IsActive));
    }

    private static GameDriver WinAt(int step)
    {
        var game = GameDriver.Boot();
        // Set after the boot, so that starting the game cannot replace it, and before the level
        // end, which counts the step.
        SkinProgressionManager._progress = step;
        game.EndLevel(won: true, coinsFound: 12);
        return game;
    }
}
