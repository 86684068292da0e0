/*
 * Plays levels with Bot and follows the coins through claim, upgrades and time away. The first
 * test plays the same kind of round twice, before and after buying, and compares the speeds noted
 * by SpeedTrap; then it relaunches five hours later and claims the offline earnings. The second
 * lays one coin on the player's way and one far aside, and checks which is taken.
 */
using Tarvok.Content;

namespace Tarvok.Tests;

/// <summary>Coins from the level to the wallet to the upgrades and back into the level, by touches alone.</summary>
public class EconomyJourneyTests
{
    /// <summary>
    /// Together with the first win, this has to pay for all six purchases.
    /// </summary>
    private const int Savings = 900;

    private static Level Level => GameManager.instance!.level;

    /// <summary>The coins still waiting on the path; those that celebrate a win are for show, and pay nothing.</summary>
    private static int PathCoins() => SceneGraph.FindAll<CollectOnApproach>().Count;

    [Fact]
    public void A_player_earns_coins_feels_the_upgrades_they_buy_and_is_paid_for_time_away()
    {
        using var game = GameDriver.Boot(level: 11, coins: Savings);
        var bot = new Bot(game);
        var speeds = SceneObject.Build(() => new SceneObject("Speed Trap").Add(new SpeedTrap()));
        // Has to survive the reload, as it measures the level before the purchases and the one
        // after.
        speeds.SceneObject.Persist();
        game.Step();
        var (kills, pathCoins) = (Level.ennemyTotalCount, PathCoins());

        Assert.True(bot.PlayLevel());
        var before = speeds.Read();
        // One coin per kill, plus the path coins that are gone. With 10 kills and 2 of 6 coins
        // left, that is 10 + 6 - 2 = 14. Counted before the claim, because the reload replaces the
        // level.
        var earned = kills + pathCoins - PathCoins();
        game.PressWhenReady("Claim");
        game.RunToNextLevel();
        Assert.Contains($"{Savings + earned}", game.VisibleTexts());

        string[] purchases = ["HookSpeed", "SlowFoes", .. Enumerable.Repeat("OfflineEarnings", 4)];
        Array.ForEach(purchases, game.PressWhenReady);
        Assert.True(bot.PlayLevel());
        var after = speeds.Read();
        // The hook must be 10 to 25 percent faster, and enemies 5 to 15 percent slower.
        Assert.InRange(after.Hook / before.Hook, 1.1f, 1.25f);
        Assert.InRange(after.Enemy / before.Enemy, 0.85f, 0.95f);

        // The second win is not claimed, but its coins are kept through a quit, so they belong to
        // the expected balance.
        var wallet = game.Coins + RewardManager.instance!.coinsEarned;
        game.Relaunch(after: TimeSpan.FromHours(5));
        game.PressWhenReady("Claim");
        game.Run(4);
        // Five hours at 8 coins an hour, the rate after four purchases, add 40.
        Assert.Equal(wallet + 5 * 8, game.Coins);
    }

    [Fact]
    public void A_coin_on_the_path_is_taken_once_as_the_player_walks_up_and_one_far_aside_is_not()
    {
        using var game = GameDriver.Boot();
        var stop = Level.TargetWaypoint.Transform.Position with { Y = 0 };
        var spots = SceneObject.Build(() => new[] { stop, stop + 30 * Vector3.Right }
            .Select(place => CoinTemplates.PlaceOnPath(new SceneObject("Spot"), place)).ToList());
        game.Step();
        // Includes the level's own coins, since the player may pick those up on the way as well.
        var lying = SceneGraph.FindAll<Coin3D>().Count;

        new Bot(game).Start();
        game.RunUntil(() => Bot.IsFighting);
        game.Run(1);

        var taken = lying - SceneGraph.FindAll<Coin3D>().Count;
        // The near spot has lost its coin and the far one still holds it.
        Assert.Equal([false, true], spots.Select(spot => spot.FindInChildren<Coin3D>() != null));
        Assert.Equal(taken, RewardManager.instance!.coinsEarned);
        Assert.Contains($"+{taken}", game.VisibleTexts());
    }

    /// <summary>Notes the speeds that hooks and enemies are most often seen at.</summary>
    private sealed class SpeedTrap : Component
    {
        private readonly List<float> _hooks = [];
        private readonly List<float> _enemies = [];

        /// <summary>
        /// Empties both lists, so the next reading covers only what comes after it.
        /// </summary>
        public (float Hook, float Enemy) Read()
        {
            var speeds = (Commonest(_hooks), Commonest(_enemies));
            _hooks.Clear();
            _enemies.Clear();
            return speeds;
        }

        protected override void OnPhysicsStep()
        {
            _hooks.AddRange(SceneGraph.FindAll<Tip>().Select(tip => tip.rb.Velocity.Length()));
            _enemies.AddRange(Bot.Enemies.Select(enemy => enemy.Get<PhysicsBody>().Velocity.Length()));
        }

        /// <summary>
        /// Takes the most frequent speed, rounded to two decimals, so that starts and stops do not
        /// blur it as they would an average. Speeds up to 0.1 count as standing still. If nothing
        /// moved, MaxBy throws on the empty sequence.
        /// </summary>
        private static float Commonest(List<float> speeds) =>
            speeds.Where(speed => speed > 0.1f).CountBy(speed => MathF.Round(speed, 2)).MaxBy(each => each.Value).Key;
    }
}
