using System.Collections.Immutable;
using System.Globalization;

namespace Tarvok.Services;

/// <summary>Counts the games played, keeps the highest score, and reports how each level starts and ends.</summary>
public sealed class CvAnalytics : Component
{
    public const string HighScoreKey = "CvHub_HighScore";

    private const string Tag = "CvAnalytics";

    private static readonly ImmutableArray<int> GameCountsToTrackOnAttribution = [2, 10, 100, 1000];
    private static readonly LaunchLocal<CvAnalytics?> Live = new();
    private static readonly LaunchLocal<bool> IsInLevel = new();

    [Wired] public GlobalPlayerPrefsInt GAME_COUNT = null!;
    [Wired] public GlobalPlayerPrefsInt GAME_START = null!;

    /// <summary>
    /// Raised when a game ends, with the number of games started so far and whether this one was won.
    /// </summary>
    public event Action<int, bool>? OnGamePlayed;

    /// <summary>For code that runs once the hub exists; before that, test it with <c>Exists</c>.</summary>
    public static CvAnalytics instance => Live.Value!;

    public static bool HasGameStarted
    {
        get => IsInLevel.Value;
        set => IsInLevel.Value = value;
    }

    public int gameCount
    {
        get => GAME_COUNT.value;
        set => GAME_COUNT.value = value;
    }

    public int gameStart => GAME_START.value;

    public CvABTests abTests => CvABTests.instance;

    /// <summary>Where the menus, the shop and the reward features report. These events are not recorded.</summary>
    public static void TrackCustomEvent(string eventName, Dictionary<string, object>? properties, string? type = null)
    {
    }

    public static void OnShowCrossPromo(string thisGame, string gameShowed) =>
        Analytics.Custom("Cross Promo - OnShow", ("thisGame", thisGame), ("gameShowed", gameShowed));

    public static void OnClickedCrossPromo(string thisGame, string gameClicked) =>
        Analytics.Custom("Cross Promo - OnClicked", ("thisGame", thisGame), ("gameClicked", gameClicked));

    public void DOStart() { }

    public void OnGameStarted(int level)
    {
        HasGameStarted = true;
        gameCount++;
        SendProgression(ProgressionStatus.Start, level, score: null);
        CvLog.Log(Tag, $"OnGameStarted - game count = {gameCount}");
    }

    public void OnGameFinished(int level, bool completed, int score, Dictionary<string, object>? properties = null)
    {
        if (Preferences.GetFloat(HighScoreKey) < score)
            Preferences.SetFloat(HighScoreKey, score);

        var status = completed ? ProgressionStatus.Complete : ProgressionStatus.Fail;
        CvLog.Log(Tag, $"OnGameFinished - {status} {Application.Version}, level {Digits(level)}, score {score}");
        SendProgression(status, level, score >= 0 ? score : null);
        if (GameCountsToTrackOnAttribution.Contains(gameCount))
            CvLog.Log(Tag, $"{gameCount}_games_played would be sent to the attribution service");

        HasGameStarted = false;
        OnGamePlayed?.Invoke(gameCount, completed);
    }

    protected override void OnCreated() => Live.Value = this;

    private static void SendProgression(ProgressionStatus status, int level, int? score)
    {
        if (Analytics.IsInitialized)
            Analytics.Progression(status, Application.Version, Digits(level), score);
        else
            CvLog.LogW(Tag, "Analytics is not initialised: the progression event was not sent.");
    }

    private static string Digits(int level) => level.ToString("00000", CultureInfo.InvariantCulture);
}
