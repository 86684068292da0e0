/*
 * Plays the wheel of fortune and the free chest inside a booted game, from the menu button or
 * RVWrapper to the coins or gun that the player ends up with. Force replaces a module's rules with
 * one that fixes the prize, so that outcomes do not hang on chance. Relaunch starts the game
 * again, optionally with the clock moved, which shows what was really saved; IsOnOffer then tells
 * whether the wheel's button has come back. Tests that change slices or rules do so before the
 * module is opened or played.
 */
using MarrowPackages.Tech.FreeChest;
using MarrowPackages.Tech.WheelOfFortune;
using Tarvok.Content;

namespace Tarvok.Tests;

public class WheelAndFreeChestTests
{
    private const int Level = 12;

    private static RVWrapper Wrapper => RVWrapper.Required;

    [Fact]
    public void The_wheel_pays_what_its_cursor_points_at_spin_after_spin()
    {
        using var game = GameDriver.Boot(Level);
        Pack[] prizes = [Prizes.Coins150, Prizes.Coins20, Prizes.Coins50];
        foreach (var prize in prizes)
        {
            var before = game.Coins;
            Force<WheelOfFortune>(prize);
            Wrapper.ShowFromIGButton(RewardModules.WheelIndex);
            game.PressWhenReady("Spin");
            game.Run(1);
            // While the wheel turns nothing may be pressable, or the player could leave or spin
            // again before the prize is settled.
            Assert.Empty(game.PressableControls());

            game.RunUntil(() => game.CanPress("Continue"));
            // The angle is folded into 0 to 360 so that it can be compared with the slice's
            // middle, even after several turns or with a negative angle.
            var angle = Scalar.Repeat(SceneGraph.Find<WheelOfFortuneVisual>()!.Cursor.EulerAngles.Z, 360);
            var slice = Assert.Single(SceneGraph.FindAll<WheelOfFortuneSlice>(), each => each.OnFocus);
            Assert.Equal(slice.MedianAngle, angle, tolerance: 0.1);
            Assert.Equal($"{prize.contents[0].amount}", slice.label.Text);
            // The balance is compared with the one before this spin, because the coins of earlier
            // rounds are still in the wallet.
            Assert.Equal((prize.contents[0].amount, before + prize.contents[0].amount), (game.TakePrize(), game.Coins));
        }
    }

    [Fact]
    public void The_cursor_slows_down_evenly_when_physics_steps_are_rarer_than_frames()
    {
        using var game = GameDriver.Boot(Level);
        Time.PhysicsStep = 1 / 50f;
        game.PressWhenReady("Wheel");
        game.PressWhenReady("Spin");
        game.Run(1.5f);

        var cursor = SceneGraph.Find<WheelOfFortuneVisual>()!.Cursor;
        List<float> turns = [];
        while (turns.Count < 30)
        {
            // The angle falls as the cursor turns, and Repeat takes care of the wrap: from 2 down
            // to 357 degrees counts as a turn of 5.
            var before = cursor.EulerAngles.Z;
            game.Step();
            turns.Add(Scalar.Repeat(before - cursor.EulerAngles.Z, 360));
        }

        // Each frame has to turn 95 to 101 percent as far as the one before. A cursor that moved
        // only on physics steps would stand still in some frames and then jump, which breaks this
        // range.
        Assert.All(turns.Zip(turns.Skip(1)), pair => Assert.InRange(pair.Second / pair.First, 0.95f, 1.01f));
    }

    /// <summary>
    /// After 1 second the wheel is still turning: no coins, and it is offered again after the
    /// relaunch. After 20 seconds the 50 coins are in the wallet already. At 0 the wallet still
    /// shows none when the game quits, yet the relaunch finds 50, so the prize must be saved before
    /// its coins land.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(20)]
    [InlineData(0)]
    public void Quitting_during_the_spin_spends_nothing_and_after_it_pays_the_prize_once(float seconds)
    {
        using var game = GameDriver.Boot(Level);
        Force<WheelOfFortune>(Prizes.Coins50);
        game.PressWhenReady("Wheel");
        game.PressWhenReady("Spin");

        // At 0 the player quits as soon as the prize shows, while its coins still fly to the counter.
        if (seconds > 0)
            game.Run(seconds);
        else
            game.RunUntil(() => game.VisibleLabels().Exists(label => label.SceneObject.Name == "Coins Won"));
        Assert.Equal(seconds > 10 ? 50 : 0, game.Coins);

        game.Relaunch();
        game.RunToStartButton();
        game.Run(1);

        var isShown = seconds != 1;
        Assert.Equal((isShown ? 50 : 0, !isShown), (game.Coins, IsOnOffer(game)));
    }

    [Fact]
    public void A_gun_from_the_wheel_is_the_only_one_worn_and_the_next_spin_offers_another()
    {
        using var game = GameDriver.Boot(Level);
        game.RunUntil(() => Shop.Required.IsInitialized);
        // The id is read before the spin, because afterwards the same pack holds the next gun.
        var gun = Prizes.WheelGun.contents[0].id;
        Force<WheelOfFortune>(Prizes.WheelGun);

        Assert.Equal((0, 0), (game.SpinWheel(), game.Coins));

        Assert.NotEqual(gun, Prizes.WheelGun.contents[0].id);
        game.Relaunch();
        game.RunToStartButton();
        Assert.Equal((gun, true), (game.WornGun.id, game.WornGun.IsCollected));
    }

    [Fact]
    public void The_gun_slice_follows_its_pack_from_before_the_shop_is_ready_until_no_gun_is_left()
    {
        // The wheel is opened while the shop is not yet initialized, so the gun slice has to take
        // its icon once the shop is ready.
        using var game = GameDriver.Boot(Level);
        Assert.False(Shop.Required.IsInitialized);
        game.TapControl("Wheel");
        game.RunUntil(() => Shop.Required.IsInitialized);
        var slices = SceneGraph.FindAll<WheelOfFortuneSlice>();
        var gunSlice = slices.Single(slice => slice.Candidate.id == Prizes.WheelGun.id);
        var gun = ItemManager.Required.GetItem(Prizes.WheelGun.contents[0].id)!;
        Assert.Equal(("", gun.icon), (gunSlice.label.Text, gunSlice.rewardIcon.Sprite));

        Wrapper.Hide();
        // With no skin left to win, the gun pack falls back to 150 coins, and the slice shows that
        // when the wheel is opened again.
        SkinManager.Required.CollectAllSkins();
        Wrapper.Show(RewardModules.WheelIndex);

        Assert.Equal("150", gunSlice.label.Text);
        // One distinct icon size among the slices means that the former gun slice has gone back to
        // the size of the coin icons.
        Assert.Single(slices.DistinctBy(slice => slice.rewardIcon.RectTransform.SizeDelta));
    }

    /// <summary>
    /// Seven equal slices would be 360 / 7 = 51.43 degrees wide. Their starts use the whole 51,
    /// giving 0, 51, 102 up to 306, while the last slice keeps its full width and ends at 306 +
    /// 51.43 = 357.43. With sizes of its own, 180, 90 and 90, the wheel starts its slices at 0, 180
    /// and 270.
    /// </summary>
    [Theory]
    [InlineData(4, false, new[] { 0f, 90, 180, 270 }, 360)]
    [InlineData(7, false, new[] { 0f, 51, 102, 153, 204, 255, 306 }, 357.43f)]
    [InlineData(3, true, new[] { 0f, 180, 270 }, 360)]
    public void Slices_start_on_whole_degrees(int count, bool hasOwnSizes, float[] starts, float end)
    {
        using var game = GameDriver.Boot(Level);
        var wheel = Module<WheelOfFortune>();
        var visual = wheel.FindInChildren<WheelOfFortuneVisual>(includeInactive: true)!;
        // Without a best reward, only the candidates below make slices, so their number is the
        // count of the case. Their ids, from 0 up, belong to no pack, and such slices read NA on
        // white.
        wheel.data.bestRewardCandidate = null;
        wheel.data.rewardCandidates = [.. Enumerable.Range(0, count).Select(unknown => new Candidate(unknown, 5))];
        (visual.isSizeCommon, visual.perSlicePercentage) = (!hasOwnSizes, [0.5f, 0.25f, 0.25f]);
        visual.perSliceSizeInDegree = [180, 90, 90];

        game.TapControl("Wheel");

        var slices = SceneGraph.FindAll<WheelOfFortuneSlice>();
        Assert.Equal(starts, slices.Select(slice => slice.MinAngle));
        Assert.Equal(end, slices[^1].MaxAngle, tolerance: 0.01f);
        Assert.All(slices, slice => Assert.Equal(("NA", Color.White), (slice.label.Text, slice.image.Color)));
    }

    [Theory]
    [InlineData(1001, 10)]
    [InlineData(1999, 0)]
    public void A_reward_that_is_on_no_slice_is_granted_without_a_spin(int packId, int coins)
    {
        using var game = GameDriver.Boot(Level);
        // The rule forces a pack that is not among the wheel's candidates, so the cursor has no
        // slice to stop at. The module must still finish and leave the player a button to go on
        // with, whether the pack pays coins or nothing.
        Module<WheelOfFortune>().overrides = new() { list = [new(-1, -1, packId, true)] };
        game.PressWhenReady("Wheel");
        game.PressWhenReady("Spin");

        game.Run(2.2f);

        Assert.Equal(coins, game.Coins);
        Assert.True(game.CanPress("Continue") || game.CanPress("Start"));
    }

    [Theory]
    [InlineData("Wheel", "Spin", true, 150)]
    [InlineData("Wheel", "Spin", false, 50)]
    [InlineData("Free Chest", "Open Chest", true, 150)]
    [InlineData("Free Chest", "Open Chest", false, 50)]
    public void A_video_triples_the_prize_and_either_answer_closes_the_module(
        string button, string play, bool watched, int coins)
    {
        using var game = GameDriver.Boot(Level, prepare: _ => ABTestHandlerInterface.testingMeta = true);
        // Both modules are given the same prize, so the expected coins hold for either button: 50,
        // or 3 × 50 = 150 after a watched video.
        Force<WheelOfFortune>(Prizes.Coins50);
        Force<FreeChest>(Prizes.Coins50);
        game.PressWhenReady(button);
        game.PressWhenReady(play);
        game.WaitFor("Continue");
        Assert.False(game.CanPress("Reward Video"));

        var module = SceneGraph.Find<RVModule>()!;
        List<int> answers = [];
        module.onRVCompleted += (_, answer) => answers.Add(answer);
        // The video offer cannot be pressed until its dock is switched on, which the test does by
        // hand after the prize has appeared.
        module.FindInChildren<VideoOfferDock>()!.dock.SetActive(true);
        game.WaitFor("Reward Video");
        if (watched)
            game.FindControl("Reward Video").Get<ButtonRV>().OnRewardedVideoCompleted(true);
        else
            game.TapControl("Reward Video");

        game.RunToStartButton();
        Assert.Equal(coins, game.Coins);
        Assert.Equal([watched ? 1 : 0], answers); // A video that was not watched is never reported as one.
    }

    [Fact]
    public void The_free_chest_is_closed_again_at_its_next_visit_and_pays_once_each_time()
    {
        using var game = GameDriver.Boot(Level);
        var promised = 0;
        for (var visit = 0; visit < 2; visit++)
        {
            Wrapper.Show(FreeChest.ObjectName);
            game.WaitFor("Open Chest");
            // On the second visit this proves that the chest opened on the first one was reset.
            Assert.Contains(Module<FreeChest>().AllInChildren<Image>(), image => image.Sprite == Icons.ChestClosed);
            game.TapControl("Open Chest");
            game.Tap(Screen.Center);
            promised += game.TakePrize();
        }

        // Two visits that pay 30 to 150 coins each add up to something between 60 and 300. The
        // exact check is the next one: the wallet holds just what the two prizes promised.
        Assert.InRange(promised, 60, 300);
        Assert.Equal(promised, game.Coins);
    }

    [Fact]
    public void The_wheels_button_waits_its_hours_across_launches_and_leaves_when_a_level_starts()
    {
        using var game = GameDriver.Boot(Level);
        Assert.False(game.CanPress("Free Chest"));
        game.SpinWheel();
        Assert.False(game.CanPress("Wheel"));

        // Relaunches add up, so 119 minutes and then 1 more make the two hours after which the
        // wheel returns.
        game.Relaunch(TimeSpan.FromMinutes(119));
        Assert.False(IsOnOffer(game));
        game.Relaunch(TimeSpan.FromMinutes(1));
        Assert.True(IsOnOffer(game));

        game.PressWhenReady("Start");
        Assert.False(game.CanPress("Wheel"));
    }

    [Fact]
    public void A_clock_set_back_behind_the_last_spin_and_forward_again_frees_the_wheel_no_sooner()
    {
        using var game = GameDriver.Boot(Level);
        game.SpinWheel();

        // Seven days back and then seven days and 119 minutes forward is 119 minutes after the
        // spin. A wheel that took an earlier clock for a finished wait would open at the first
        // relaunch, and one that restarted its wait from the earlier time would open at the
        // second.
        game.Relaunch(TimeSpan.FromDays(-7));
        Assert.False(IsOnOffer(game));
        game.Relaunch(TimeSpan.FromDays(7) + TimeSpan.FromMinutes(119));
        Assert.False(IsOnOffer(game));
        game.Relaunch(TimeSpan.FromMinutes(1));
        Assert.True(IsOnOffer(game));
    }

    [Theory]
    [InlineData("yesterday")]
    [InlineData("4611686018427387903")]
    public void A_saved_time_that_is_no_date_counts_as_none(string saved)
    {
        // The damaged value is stored by prepare, so that the launch meets it as if an earlier one
        // had saved it.
        using var game = GameDriver.Boot(Level, prepare: _ => Preferences.SetString(ButtonWOF.SaveTimeWOF, saved));

        Assert.True(IsOnOffer(game));
    }

    [Fact]
    public void The_wrapper_reports_what_it_showed_who_asked_and_what_it_could_not_find()
    {
        using var game = GameDriver.Boot(Level);
        List<string> heard = [];
        RVWrapper.OnStartRVModule += (shown, text) => heard.Add($"{shown}: {text}");
        RVWrapper.OnEndRVModule += heard.Add;

        Wrapper.Show(3);
        // Names are matched with their case, so this finds nothing. A failed Show is reported
        // through the start event with false and the reason, leaves the wrapper hidden and raises
        // no end event.
        Wrapper.Show("freechest");
        Assert.False(Wrapper.VisibilityState);
        game.PressWhenReady("Wheel");
        Wrapper.Hide();

        Assert.Equal(("WheelOfFortune", "In Game Button"), (Wrapper.ModuleName, Wrapper.OpenningSource));
        Assert.Equal(
            [
                "False: No RVModules find with the index 3", "False: No RVModules find with the name freechest",
                "True: WheelOfFortune", "WheelOfFortune",
            ],
            heard);
    }

    [Fact]
    public void The_free_chests_button_waits_four_hours_and_never_writes_the_levels_flag()
    {
        using var game = GameDriver.Boot(Level, prepare: _ => ABTestHandlerInterface.testingMeta = true);
        var button = SceneGraph.Find<FreeChestButton>()!;
        Assert.False(Values.GameHasStarted.value);
        game.PressWhenReady("Free Chest");
        var openedAt = game.Calendar.Now;

        foreach (var (minutes, isDue) in ((int, bool)[])[(239, false), (240, true)])
        {
            game.Calendar.Now = openedAt.AddMinutes(minutes);
            // Switching the button's object off and on makes it look at the clock again without a
            // relaunch. At 239 minutes the dock stays hidden, and at 240 it shows.
            button.SceneObject.SetActive(false);
            button.SceneObject.SetActive(true);
            Assert.Equal(isDue, button.buttonDock.IsActive);
        }
    }

    [Fact]
    public void No_shipped_prize_is_so_rare_that_the_draw_would_short_change_it_much()
    {
        using var game = GameDriver.Boot();
        var prizes = Wrapper.rvModules!.SelectMany(module => new RewardPicker(module.data).Candidates);

        // The picker counts the last candidate for one less than its weight. From a weight of 5
        // upwards that costs a prize at most a fifth of its share, while a weight of 1 would never
        // be drawn from the last place.
        Assert.All(prizes, prize => Assert.True(prize.weight >= 5 && ItemManager.Required.GetPack(prize.id) != null));
    }

    /// <summary>Whether the button is there, even if a popup of the new launch covers it.</summary>
    private static bool IsOnOffer(GameDriver game)
    {
        game.RunUntil(() => SceneGraph.Find<IGameManager>() is not null);
        game.Run(1);
        // The pattern answers false both when no ButtonWOF exists and when its button object is
        // inactive.
        return SceneGraph.Find<ButtonWOF>() is { m_Button.SceneObject.IsActive: true };
    }

    /// <summary>
    /// Single fails the test if the wrapper holds no module of this type or more than one.
    /// </summary>
    private static T Module<T>() where T : RVModule => Wrapper.rvModules!.OfType<T>().Single();

    /// <summary>
    /// The two -1 values let the rule apply at any show and any pick. The whole list is replaced,
    /// so a second call for the same module drops the first prize.
    /// </summary>
    private static void Force<T>(Pack prize) where T : RVModule =>
        Module<T>().overrides = new() { list = [new(-1, -1, prize.id, true)] };
}
