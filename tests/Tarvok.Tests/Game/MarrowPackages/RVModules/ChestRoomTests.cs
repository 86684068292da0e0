/*
 * Covers the chest room from finding keys to leaving with prizes. Some tests play through the keys
 * manager as the game does, while others use OpenRoom to show the room directly through the module
 * wrapper. The game driver opens chests, moves time and reports the player's keys and coins, and
 * relaunches show what was saved. Tests that care about drawing set the owned guns and the
 * picker's weight first, so that chance hardly affects the result.
 */
using MarrowPackages.Tech.ChestRoom;
using Tarvok.Content;

namespace Tarvok.Tests;

public class ChestRoomTests
{
    private const int Level = 12;

    /// <summary>
    /// The room is looked up at each use. Single throws if the wrapper holds none, so this cannot
    /// be read after a test has removed the room.
    /// </summary>
    private static ChestRoom Room => RVWrapper.Required.rvModules!.OfType<ChestRoom>().Single();

    [Fact]
    public void Walking_into_a_key_takes_it_once_shows_it_and_saves_it()
    {
        using var game = GameDriver.Boot();
        game.FindKeys(1);
        var player = SceneGraph.Find<Player>()!.Transform;
        KeyTemplates.PlaceOnPath(new SceneObject("Path"), player.Position + 4 * player.Forward);
        game.Run(3);
        // Three seconds with a key four units ahead change nothing: the count stays at 1 and no
        // icon is lit until play begins.
        Assert.Equal((1, 0), (game.Keys, LitKeys()));

        new Bot(game).PlayUntil(() => game.Keys > 1);
        game.Run(1);
        Assert.Equal((2, 2), (game.Keys, LitKeys()));

        game.Relaunch();
        Assert.Equal(2, game.RunToStartButton().Keys);

        // An icon counts as lit when the image below it is pure white.
        static int LitKeys() =>
            SceneGraph.FindAll<KeyIcon>().Count(key => key.FindInChildren<Image>()!.Color == Color.White);
    }

    /// <summary>
    /// Two keys are too few, and three keys without a room must not be lost. With five, three open
    /// the room and one is used on a chest, which leaves two.
    /// </summary>
    [Theory]
    [InlineData(2, true, false, 2)]
    [InlineData(5, true, true, 2)]
    [InlineData(3, false, false, 3)]
    public void Keys_are_spent_only_on_a_room_that_opens_and_with_its_first_prize(
        int keys, bool hasRoom, bool opens, int left)
    {
        using var game = GameDriver.Boot(Level);
        game.FindKeys(keys);
        if (!hasRoom)
            RVWrapper.Required.rvModules!.Remove(Room);

        Assert.Equal(opens, ChestRoomKeysManager.Required.TryOpenChestRoom());
        // Opening alone must not lower the total; the keys are charged once a chest has given its
        // prize.
        Assert.Equal((opens, keys), (game.IsInChestRoom, game.Keys));

        // The total is then what the room has left unused: the extra keys are not kept.
        if (opens)
        {
            game.Run(1);
            game.OpenChest(0);
        }

        Assert.Equal(left, game.Keys);
    }

    /// <summary>
    /// The keys kept are three minus the chests opened, so quitting with one chest open would keep
    /// two.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(2, 1)]
    [InlineData(3, 0)]
    public void A_quit_in_the_room_keeps_the_keys_that_opened_no_chest(int opened, int kept)
    {
        using var game = GameDriver.Boot(Level);
        game.FindKeys(3);
        ChestRoomKeysManager.Required.TryOpenChestRoom();
        game.Run(1);
        for (var chest = 0; chest < opened; chest++)
            game.OpenChest(chest);

        game.Relaunch();

        Assert.Equal(kept, game.RunToStartButton().Keys);
    }

    /// <summary>
    /// The last key is found at level 5, so level 6 is too early and 7 is due, unless the feature
    /// is switched off.
    /// </summary>
    [Theory]
    [InlineData(6, true, false)]
    [InlineData(7, true, true)]
    [InlineData(7, false, false)]
    public void A_key_is_due_two_levels_after_the_last(int level, bool isSwitchedOn, bool isDue)
    {
        using var game = GameDriver.Boot(level: 5);
        game.FindKeys(1);
        Values.UseChestRoom.value = isSwitchedOn;

        Assert.Equal(isDue, ChestRoomKeysManager.Required.ShouldSpawnKey(level));
    }

    [Fact]
    public void Leaving_promptly_loses_no_prize_and_every_second_visit_ends_with_a_gun()
    {
        using var game = GameDriver.Boot(Level);
        // One gun is owned from the start. The count after each visit equals the visit number, so
        // the first visit gives no gun and the second gives one.
        Skins.FromChests[0].Collect(1);
        var promised = 0;
        for (var visit = 1; visit <= 2; visit++)
        {
            game.FindKeys(3);
            game.EndLevel(won: true, coinsFound: 20);
            game.RunUntil(() => game.CanPress("Claim"));
            // The earned coins are read before the claim is pressed, and the room's winnings are
            // added afterwards; together they must match the balance.
            promised += RewardManager.instance!.coinsEarned;
            game.PressWhenReady("Claim");
            promised += game.PlayChestRoom();

            Assert.Equal((promised, Level + visit), (game.Coins, CurrentLevel.Get()));
            Assert.Equal(visit, Skins.FromChests.Count(skin => skin.IsCollected));
        }

        // No handler may be left behind to pay for a burst that is only for show.
        ItemParticlesAnimator.Required.NewGenericRewardAnimation(
            Items.Coins, RewardBurst.Coins, 5, Vector3.Zero, Vector3.One);
        game.Run(3);
        Assert.Equal(promised, game.Coins);
    }

    [Fact]
    public void Taps_on_an_open_chest_or_during_an_opening_or_without_a_key_do_nothing()
    {
        using var game = OpenRoom();
        Room.overrides = new() { list = [new(-1, -1, Prizes.ChestGun.id, isInclusive: false)] };

        game.TapControl(game.Chests[0]);
        // This tap comes while the first chest is still opening, and the next repeats an open
        // chest. One key in total is spent, as the three flags show.
        game.TapControl(game.Chests[1]);
        game.Run(1);
        game.TapControl(game.Chests[0]);
        Assert.Equal([true, true, false], Room.keyArea.keys.Select(key => key.isKeyEnable));
        Assert.False(game.CanPress("Continue"));

        game.OpenChest(1);
        game.OpenChest(2);
        game.TapControl(game.Chests[3]);
        Assert.Equal(3, game.Chests.Count(chest => chest.isOpen));
    }

    [Fact]
    public void Videos_give_keys_for_all_nine_chests_and_the_last_gun_is_in_none_of_the_first_six()
    {
        using var game = OpenRoom();
        // All guns but the first are collected, leaving a single one to win.
        Skins.FromChests.Skip(1).ToList().ForEach(skin => skin.Collect(1));
        Room.overrides = null;
        // The huge weight makes the gun almost certain as soon as the room's rules allow it, so
        // its position shows the rule and not luck.
        Room.RewardPicker.BestReward!.weight = 1e6f;
        Room.FindInChildren<VideoOfferDock>()!.dock.SetActive(true);

        List<int> won = [];
        for (var chest = 0; chest < 9; chest++)
        {
            // Each set of keys opens three chests, so chests 3 and 6 need a completed video first.
            if (chest is 3 or 6)
                game.FindControl("Reward Video").Get<ButtonRV>().OnRewardedVideoCompleted(true);
            won.Add(game.OpenChest(chest));
        }

        game.TapControl("Reward Video");
        game.RunToNextLevel();
        // The gun brings no coins, so the first 0 marks it: index 6, the seventh chest.
        Assert.Equal((6, won.Sum()), (won.IndexOf(0), game.Coins));
        Assert.True(Skins.FromChests[0].IsUsed);
    }

    [Fact]
    public void A_room_that_runs_out_of_rewards_says_so_and_still_lets_the_player_out()
    {
        using var game = OpenRoom();
        (Room.data.bestRewardCandidate, Room.data.rewardCandidates) = (null, [new(Prizes.Coins10.id, 5)]);
        // The error is announced beforehand because the test provokes it.
        game.ExpectError("Please put at least 9 items in it.");

        foreach (var chest in game.Chests.Take(3))
        {
            game.TapControl(chest);
            game.Run(1);
        }

        game.TapControl("Continue");
        game.RunToNextLevel();
        // Three chests are tapped but there is one prize to give, so 10 coins are paid once.
        Assert.Equal(10, game.Coins);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 3)]
    [InlineData(5, 6)]
    public void The_more_guns_of_the_room_are_owned_the_later_the_next_can_be_drawn(int owned, int firstChest)
    {
        using var game = OpenRoom();
        Skins.FromChests[..owned].ForEach(skin => skin.Collect(1));
        Room.overrides = null;
        Room.RewardPicker.BestReward!.weight = 1e6f;

        List<int> drawn = [];
        // Each Play is followed by reading the first picked reward, so the list records the draws
        // in order. Its index of the gun is the number of draws before it: 0, 3 or 6.
        while (drawn.Count < Room.chestsNumber)
        {
            Room.Play();
            drawn.Add(Room.PickedRewards[0]);
        }

        Assert.Equal(firstChest, drawn.IndexOf(Prizes.ChestGun.id));
    }

    /// <summary>
    /// Shows the room without collecting keys first. The caller owns the returned game and must
    /// dispose it.
    /// </summary>
    private static GameDriver OpenRoom()
    {
        var game = GameDriver.Boot(Level);
        RVWrapper.Required.Show(ChestRoom.ObjectName);
        game.Run(1);
        return game;
    }
}
