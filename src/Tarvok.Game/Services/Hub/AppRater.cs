/*
 * Connects finished games to the rating prompt. Initialize gives the prompt its conditions and
 * texts and stores the minimum number of games. SubscribeToAnalytics attaches OnGamePlayed to the
 * current CvAnalytics, and OnGamePlayed calls TryToShow after a win that meets the minimum.
 */
namespace Tarvok.Services;

/// <summary>Asks for a rating after a won game, once the player has played enough to have an opinion.</summary>
public sealed class AppRater : Component
{
    private const int FramesBetweenLooks = 5;

    private static readonly LaunchLocal<int> _minimumGamesPlayed = new();

    public static void Initialize(CvHubSettings settings) => Initialize(
        settings.appId,
        Application.Identifier,
        settings.AppRaterDelayAfterLaunchInSeconds,
        settings.AppRaterPostponeCooldownInSeconds,
        settings.AppRaterMinimumNumberOfGamesPlayed);

    public static void Initialize(
        string storeId, string playStoreId, int delayAfterLaunch, int postponeCooldown, int minimumGamesPlayed)
    {
        _minimumGamesPlayed.Value = minimumGamesPlayed;
        // One setting serves as both delays, the one after installation and the one after launch.
        var conditions = new RatingConditions(
            NeedsNetwork: true,
            DelayAfterInstall: TimeSpan.FromSeconds(delayAfterLaunch),
            DelayAfterLaunch: TimeSpan.FromSeconds(delayAfterLaunch),
            PostponeCooldown: TimeSpan.FromSeconds(postponeCooldown));
        var texts = new RatingTexts(
            Title: "Like the game?",
            Message: "Please take a moment to rate us.",
            Rate: "Rate",
            Postpone: "Later",
            Reject: "");
        RatingPrompt.Current.Configure(RatingPrompt.StoreAddress(storeId, playStoreId), conditions, texts);
    }

    public static void TryToShow() => RatingPrompt.Current.TryShow();

    public static void ForceShow() => RatingPrompt.Current.Show();

    public static void SetCustomAlert(IRatingAlert alert) => RatingPrompt.Current.Alert = alert;

    /// <summary>
    /// With a minimum of 3, a win reported with a count of 3 or more asks, and a loss never does. A
    /// minimum below 1 turns this automatic request off, but leaves TryToShow and ForceShow usable.
    /// </summary>
    public void OnGamePlayed(int gameCount, bool won)
    {
        var minimum = _minimumGamesPlayed.Value;
        if (won && minimum >= 1 && gameCount >= minimum)
            TryToShow();
    }

    protected override void OnCreated() => SceneObject.Persist();

    protected override void OnFirstFrame() => StartRoutine(SubscribeToAnalytics());

    private IEnumerator<Wait> SubscribeToAnalytics()
    {
        // The rater outlives the hub and its analytics when the game is rebuilt.
        CvAnalytics? followed = null;
        while (true)
        {
            // While the followed analytics exists nothing is attached again, so one game is not
            // handled twice. Once it is gone, its successor is picked up at one of the next looks,
            // five frames apart.
            if (!followed.Exists && CvAnalytics.instance.Exists)
            {
                followed = CvAnalytics.instance;
                followed.OnGamePlayed += OnGamePlayed;
            }

            yield return Wait.Frames(FramesBetweenLooks);
        }
    }
}
