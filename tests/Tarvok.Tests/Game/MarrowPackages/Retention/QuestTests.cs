/*
 * Tests the quests through a running game: a test boots a GameDriver, drives QuestsManager by
 * events, menu presses or a level played by a bot, and reads back the running quests, the coins or
 * the saved text. Settings and saves that the start must see are written in the prepare callback.
 * Quests and Running look up the live manager at each use, so they need a booted game and follow
 * it through a relaunch. Saved builds the JSON that serves both as a planted save and as the
 * expected one.
 */
using Tarvok.Content;

namespace Tarvok.Tests;

public class QuestTests
{
    private const string SaveKey = QuestsManager.QUEST_SAVE_NEW_TAG;

    private static QuestsManager Quests => QuestsManager.Instance!;

    private static IEnumerable<int> Running => Quests.CurrentSave.CurrentQuests.Select(quest => quest.DataIndex);

    [Fact]
    public void Every_shipped_quest_progresses_in_a_level()
    {
        // All configured quests run at once here, so that one level can exercise the whole list.
        using var game = GameDriver.Boot(prepare: _ => Settings.Quests.QuestQuantity = Settings.Quests.Quests.Count);
        Assert.True(new Bot(game).PlayLevel());

        // Guards the next assertion, which would pass on an empty list.
        Assert.InRange(Running.Distinct().Count(), 10, int.MaxValue);
        Assert.All(Quests.CurrentSave.CurrentQuests, quest => Assert.True(quest.Progress > 0, quest.Data.LongText));
    }

    [Fact]
    public void Only_a_completed_quest_is_paid_and_replaced_in_place_even_if_the_player_quits_at_once()
    {
        using var game = GameDriver.Boot(level: 11);
        // 99 overshoots the objective, which finishes the arm quest in slot 1. The single win only
        // brings quest 0 to a progress of 1, so claiming slot 0 must change nothing.
        Quests.TriggerEvent(QuestType.BreakXArms, 99);
        Quests.TriggerEvent(QuestType.WinXTime, 1);
        Quests.Claim(0);
        Assert.Equal(20, game.ClaimQuests());
        game.Relaunch();
        game.RunToStartButton();

        Assert.Equal(20, game.Coins);
        // Slot 1 went from quest 1 to quest 3 and its neighbours kept their places. Three quests
        // at the start and one replacement make four handed out.
        Assert.Equal(Saved([(0, 1), (3, 0), (2, 0)], steps: 1, handedOut: 4), BinaryPrefs.GetString(SaveKey));
    }

    /// <summary>
    /// Of five saved quests the last three stay. In the second case 99 and -1 match no quest and
    /// are dropped, 1 stays, and the free slots take 5 and 6, because the old save says that five
    /// were handed out.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 1, 2, 3, 4 }, new[] { 2, 3, 4 })]
    [InlineData(new[] { 99, -1, 1 }, new[] { 1, 5, 6 })]
    public void An_old_save_is_moved_and_fitted_to_the_configuration(int[] saved, int[] running)
    {
        using var game = GameDriver.Boot(prepare: _ =>
        {
            // A save under the new key, with quest 7, shows that the old key wins when both are
            // present.
            BinaryPrefs.SetString(SaveKey, Saved([(7, 0)], steps: 0, handedOut: 8));
            BinaryPrefs.SetString(QuestsManager.QUEST_SAVE_OLD_TAG, Saved([.. saved.Select(i => (i, 0))], 0, 5));
        });

        Assert.Equal(running, Running);
        Assert.False(BinaryPrefs.HasKey(QuestsManager.QUEST_SAVE_OLD_TAG));
    }

    [Fact]
    public void A_save_that_is_no_JSON_is_logged_and_the_quests_start_afresh()
    {
        using var game = GameDriver.Boot(prepare: game =>
        {
            // The error has to be announced before the start reads the broken save.
            game.ExpectError("quests cannot be read");
            BinaryPrefs.SetString(SaveKey, "{\"CurrentQuests\":[{");
        });

        Assert.Equal([0, 1, 2], Running);
    }

    [Fact]
    public void Prices_grow_with_the_offline_upgrade_and_are_rounded_down()
    {
        using var game = GameDriver.Boot();
        var fifty = new QuestData { Reward = Prizes.Coins50 };
        Quests.Config.GlobalQuestReward = Prizes.Coins75;
        // Each level adds a tenth. At level 1 the quest pays 50 * 1.1 = 55, while the global 75 *
        // 1.1 = 82.5 drops to the whole ten, 80.
        foreach (var (level, quest, global) in ((int, int, int)[])[(0, 50, 70), (1, 55, 80), (3, 65, 90), (5, 75, 110)])
        {
            Quests.OfflineEarningsLevel.value = level;
            Assert.Equal((quest, global), (Quests.QuestRealPrice(fifty), Quests.GlobalQuestRealPrice()));
        }
    }

    [Fact]
    public void The_menu_takes_no_touch_while_the_quests_fade_in_over_it()
    {
        using var game = GameDriver.Boot(level: 12, coins: 500);
        game.PressWhenReady("Quests");
        Assert.False(game.CanPress("Start"));

        game.PressWhenReady("Close Quests");
        game.WaitFor("Start");
    }

    [Fact]
    public void Random_quests_seldom_repeat_a_kind_that_is_running()
    {
        using var game = GameDriver.Boot();
        // With the index past the end of the list, the next quest is drawn at random instead of in
        // order.
        Quests.CurrentSave.CurrentQuestIndex = Quests.Config.Quests.Count;
        var kinds = Quests.CurrentSave.CurrentQuests.ConvertAll(quest => quest.Data.Type);

        // Nine quests in thirteen are of those kinds, and seven such draws in a row happen once in thirteen times.
        Assert.InRange(Enumerable.Range(0, 1000).Count(_ => kinds.Contains(Quests.GetNextQuest().Data.Type)), 40, 120);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_watched_video_skips_a_quest(bool isWatched)
    {
        using var game = GameDriver.Boot(level: 11);
        game.TapControl("Quests");
        game.WaitFor("Close Quests");
        Assert.False(game.CanPress("Skip Quest"));

        var quest = SceneGraph.Find<QuestUIElement>()!;
        quest.AllInChildren<ButtonRV>(includeInactive: true).Single().OnRewardedVideoCompleted(isWatched);
        game.Run(2);
        // Quest 3 is next in line after 0, 1 and 2. A video broken off changes neither quest nor
        // coins.
        Assert.Equal(isWatched ? (3, 20) : (0, 0), (Running.First(), game.Coins));
    }

    /// <summary>
    /// The ranks 2, 1, 2, 3, 1 reach first place from behind twice, which makes two comebacks and
    /// no stay.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 1, 0)]
    [InlineData(new[] { 1, 2, 1 }, 1, 1)]
    [InlineData(new[] { 2, 1, 2, 3, 1 }, 0, 2)]
    public void A_win_counts_as_staying_first_unless_the_lead_was_lost_twice(int[] ranks, int stays, int comebacks)
    {
        QuestType[] kinds = [QuestType.StayFirstXTime, QuestType.ComeBackXTime, QuestType.DrawOnlyOnceXTime];
        // An objective of 9 is out of reach, so each progress can be read as a plain count.
        using var game = GameDriver.Boot(prepare: _ => Settings.Quests.Quests =
            [.. kinds.Select(kind => new QuestData { Type = kind, ObjectiveParameter = 9, Reward = Prizes.Coins10 })]);

        Array.ForEach(ranks, Quests.OnRankChanged);
        Quests.OnGameEnded(level: 1, win: true, score: 0);

        Assert.Equal([stays, comebacks, 0], Quests.CurrentSave.CurrentQuests.Select(quest => (int)quest.Progress));
    }

    /// <summary>
    /// The text is compared literally with the stored one, so field order and the lack of spaces
    /// matter.
    /// </summary>
    private static string Saved((int Index, int Progress)[] quests, int steps, int handedOut)
    {
        var list = string.Join(',', quests.Select(q => $$"""{"DataIndex":{{q.Index}},"Progress":{{q.Progress}}}"""));
        return $$"""{"CurrentQuests":[{{list}}],"GlobalQuestProgress":{{steps}},"CurrentQuestIndex":{{handedOut}}}""";
    }
}
