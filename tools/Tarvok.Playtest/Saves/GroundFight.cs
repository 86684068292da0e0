namespace Tarvok.Playtest;

/// <summary>
/// Fights with no aim: a tap on the ground fires at the nearest enemy, and a swipe down pulls. A launch in a window
/// runs in real time with chances of its own, so a fight there is not a replay of one without a window; fought this
/// way, it is won whatever the timing, and the log's lines tell how far it has come.
/// </summary>
internal static class GroundFight
{
    public const string Reached = "PLAYER ENTERED WAYPOINT";
    public const string Cleared = "Player completed waypoint";
    public const string Hooked = "Entered in ennemy";
    public const string Won = "PLAYER GAME SUCCESS";

    /// <summary>Below the middle of the screen, where the player's own path lies and no control is.</summary>
    private const float GroundHeight = 0.12f;

    private const float SwipePixels = 320;

    public static TimeSpan HookPatience { get; } = TimeSpan.FromSeconds(0.7);

    /// <summary>Longer than the gun's recoil after a pull, after which it can fire again.</summary>
    public static TimeSpan RecoilTime { get; } = TimeSpan.FromSeconds(0.5);

    /// <summary>Where the taps go, in the game's screen pixels.</summary>
    public static Vector2 Ground => new(Screen.Width / 2f, Screen.Height * GroundHeight);

    /// <summary>Where a swipe begins and ends.</summary>
    public static (Vector2 From, Vector2 To) Swipe => (Screen.Center, Screen.Center - SwipePixels * Vector2.UnitY);

    /// <summary>Presses start if need be, and fights until the log holds the line so many times since then.</summary>
    public static void Play(GameDriver game, string line, int times)
    {
        var since = game.Logged.Count;
        if (!Bot.IsLevelRunning)
            new Bot(game).Start();

        var deadline = Time.Real + Bot.LongestLevelSeconds;
        while (Count(game, line, since) < times)
        {
            if (Time.Real > deadline)
                throw new PlaytestFailure($"The fight by the ground did not come to \"{line}\".");
            if (Count(game, Reached, since) > Count(game, Cleared, since))
                Strike(game, since);
            else
                game.Step();
        }
    }

    private static void Strike(GameDriver game, int since)
    {
        var hooks = Count(game, Hooked, since);
        game.Tap(Ground);
        var giveUp = Time.Real + (float)HookPatience.TotalSeconds;
        game.RunUntil(() => Count(game, Hooked, since) > hooks || Time.Real > giveUp);
        if (!Bot.IsLevelRunning)
            return;

        game.Swipe(Swipe.From, Swipe.To);
        game.Run((float)RecoilTime.TotalSeconds);
    }

    private static int Count(GameDriver game, string line, int since) =>
        game.Logged.Skip(since).Count(entry => entry.Message.StartsWith(line, StringComparison.Ordinal));
}
