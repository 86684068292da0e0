using Tarvok.Content;

namespace Tarvok.Playtest;

/// <summary>The moments at which the most sounds meet, laid out as the game's rules time them.</summary>
public static class WorstMoments
{
    private const int CoinsInAClaim = 50;

    /// <summary>As a claim times them: each coin waits its place in a back-and-forth sweep, then flies.</summary>
    private const double CoinTakeOff = 0.1, CoinFlight = 0.5, DelayPerCoin = 0.05, LongestCoinDelay = 0.7;

    /// <summary>A tear comes this long after its pull.</summary>
    private const double PullSeconds = 0.5;

    private const int HooksInASwipe = 8;

    private const int TicksOfAWheel = 30;
    private const double TickInterval = 0.1;

    /// <summary>The coins of a level's claim, heard together as they land.</summary>
    public static Moment Claim { get; } = new("coin claim", [.. CoinShower()]);

    public static IReadOnlyList<Moment> All { get; } =
    [
        Claim,
        new("one swipe, eight hooks", [.. Swipe(at: 0.1, hooks: HooksInASwipe)]),
        new("fanfare in a coin shower", [.. CoinShower(), new Play(0.45, Sounds.Fanfare)]),
        new("win over a pull", [.. Swipe(at: 0.1, hooks: 1), new Play(0.3, Sounds.Win)]),
    ];

    /// <summary>The wheel's pegs going by, each tick alone, so that where each one starts can be seen.</summary>
    public static Moment Ticks { get; } = new("the wheel's ticks",
        [.. Enumerable.Range(0, TicksOfAWheel).Select(tick => new Play(TickInterval * tick, Sounds.Tick))]);

    /// <summary>A landing clinks twice: the coin, and the counter that it pays.</summary>
    private static IEnumerable<Play> CoinShower()
    {
        for (int coin = 0; coin < CoinsInAClaim; coin++)
        {
            double landing = CoinTakeOff + CoinFlight + PingPong(coin * DelayPerCoin, LongestCoinDelay);
            yield return new Play(landing, Sounds.Coin);
            yield return new Play(landing, Sounds.Coin);
        }
    }

    /// <summary>Every hook's rope stretches at once; each tear pops one rung higher.</summary>
    private static IEnumerable<Play> Swipe(double at, int hooks)
    {
        for (int hook = 0; hook < hooks; hook++)
            yield return new Play(at, Sounds.Pull);
        for (int hook = 0; hook < hooks; hook++)
            yield return new Play(at + PullSeconds, Sounds.Pops[hook % Sounds.Pops.Count]);
    }

    private static double PingPong(double value, double length) =>
        length - Math.Abs(value % (2 * length) - length);
}
