namespace Tarvok.Playtest;

/// <summary>
/// The same arithmetic every time, each step waiting on the one before: a yardstick of what a thread gets done on
/// this machine's cores, that no change to the game can make longer or shorter.
/// </summary>
internal static class FixedWork
{
    /// <summary>About 1.3 ms on one core of the machine the bound was set on, idle.</summary>
    private const int Steps = 1_000_000;

    private const ulong Multiplier = 6364136223846793005;
    private const ulong Increment = 1442695040888963407;

    /// <summary>Kept, so that the steps cannot be left out.</summary>
    public static ulong Last { get; private set; }

    public static void Do(int seed)
    {
        var value = (ulong)seed;
        for (var step = 0; step < Steps; step++)
            value = value * Multiplier + Increment;
        Last = value;
    }
}
