using MarrowPackages.Retention;
using Tarvok.Content;
using Tarvok.Services;

namespace Tarvok.Tests;

/// <summary>
/// A value that no play makes, written by hand into a save with every checksum right, is read as its default or the
/// nearest sound value, told of once by its name and its file, and the game launches through it at once, as at any
/// level a century of play can reach. A value kept in range is saved back as read, so no later launch tells of it; a
/// record refused whole is told of at each launch until play saves it again, as any damaged record is.
/// </summary>
public sealed class HandWrittenValueTests
{
    private const string InPreferences = "preferences";
    private const string InRecord = "record";

    /// <summary>The sound level furthest from the first: a century of levels of a second and a half.</summary>
    private const int FurthestLevel = 2_103_840_000;

    public static TheoryData<string, string> Cases => new()
    {
        { "level", "2147483647" }, { "level", "-2147483648" }, { "level", "-5" }, { "level", "0" },
        { "high score", "NaN" }, { "high score", "Infinity" }, { "high score", "-Infinity" },
        { "daily gift", "2147483647" }, { "upgrade", "-1" },
        { "coins", "NaN" }, { "coins", "Infinity" }, { "coins", "-Infinity" }, { "coins", "-5" },
        { "best score", "-2147483648" }, { "gun progress", "2147483647" }, { "gun page", "-3" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_value_no_play_makes_is_read_as_a_sound_one_and_told_of_once_by_name(string value, string stored)
    {
        using var game = GameDriver.Boot(level: 4);
        var stand = Stand.For(value, stored);
        game.Quit();
        stand.Write(game.DataPath);

        game.Launch();
        game.RunToStartButton();

        Assert.Equal(stand.Expected, stand.Read());
        var told = game.Logged.Where(entry => entry.Message.Contains(stand.Key, StringComparison.Ordinal)
            && entry.Message.Contains(stand.File, StringComparison.Ordinal)
            && entry.Message.Contains("damaged", StringComparison.Ordinal)).ToList();
        Assert.Single(told);
        if (stand.IsSavedBack)
        {
            game.Relaunch();
            game.RunToStartButton();
            Assert.Equal(stand.Expected, stand.Read());
            Assert.Single(game.Logged, entry => entry.Message.Contains(stand.Key, StringComparison.Ordinal));
        }
    }

    [Fact]
    public void The_furthest_level_that_play_reaches_is_played_to_as_any_other()
    {
        using var game = GameDriver.Boot(level: FurthestLevel - 1);

        game.EndLevel(won: true);
        game.RunUntil(() => CurrentLevel.Get() == FurthestLevel);
        game.Relaunch();
        game.RunToStartButton();

        Assert.Equal(FurthestLevel, CurrentLevel.Get());
        Assert.DoesNotContain(game.Logged, entry => entry.Message.Contains("no play makes", StringComparison.Ordinal));
    }

    /// <summary>What a hand writes, under which key of which file, and what the game must read instead.</summary>
    private sealed record Stand(string Kind, string Key, object Value, object Expected, Func<object> Read)
    {
        public string File => Kind == InPreferences ? PreferenceFile.Name : Key + BinaryUtility.Extension;

        public bool IsSavedBack => Kind == InPreferences || Value is int;

        /// <summary>Keys are taken from a running launch, as the game names its values only then.</summary>
        public static Stand For(string value, string stored)
        {
            var whole = int.TryParse(stored, out var number) ? number : 0;
            var real = double.Parse(stored, System.Globalization.CultureInfo.InvariantCulture);
            return value switch
            {
                "level" => new(InPreferences, Values.SavedLevel.NAME, whole, whole < 1 ? 1 : FurthestLevel,
                    () => CurrentLevel.Get()),
                "high score" => new(InPreferences, CvAnalytics.HighScoreKey, (float)real, 0f,
                    () => Preferences.GetFloat(CvAnalytics.HighScoreKey)),
                "daily gift" => new(InPreferences, DailyRewardManager.CURRENT_DAILY_INDEX, whole,
                    DailyRewardManager.Instance!.RewardsData.Rewards.Count,
                    () => DailyRewardManager.Instance!.CurrentDailyIndex),
                "upgrade" => new(InPreferences, Upgrades.HookSpeed.Level.NAME, whole, 0,
                    () => UpgradeRules.ReadLevel(Upgrades.HookSpeed.Level)),
                "coins" => new(InRecord, Items.Coins.SaveKey, new SavedCurrency(Items.Coins.id, real),
                    Items.Coins.defaultAmount, () => Items.Coins.currentAmount),
                "best score" => new(InRecord, BestScore.BinaryPrefs_BestScore, whole, 0, () => BestScore.Get()),
                "gun progress" => new(InRecord, SkinProgressionManager.SkinProgressionSave, whole,
                    SkinProgressionManager.StepsNeeded - 1, () => SkinProgressionManager._progress),
                _ => new(InRecord, ShopPages.CoinPrice.id, new SavedPaymentCurrency(ShopPages.CoinPrice.id, whole), 0,
                    () => ShopPages.CoinPrice.NumberOfPurchaseDone),
            };
        }

        /// <summary>As a script writes it, checksums right: in both preference files, or as a record.</summary>
        public void Write(string dataPath)
        {
            if (Kind == InRecord)
            {
                System.IO.File.WriteAllBytes(Path.Combine(dataPath, File), NrbfWriter.Write(Value));
                return;
            }

            var values = PreferenceFile.Load(new DataFolder(dataPath));
            values[Key] = Value;
            foreach (var name in new[] { PreferenceFile.Name, PreferenceFile.SpareName })
                System.IO.File.WriteAllBytes(Path.Combine(dataPath, name), PreferenceFile.Encode(values));
        }
    }
}
