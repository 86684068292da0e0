/*
 * Works out how long the player was away, turns that into coins at an hourly rate and offers them
 * for claiming, plain or multiplied by a video. OnCreated loads the stored opening, and
 * OnGameManagerHasStarted then decides between offering and putting the popup away. A claim runs
 * as a routine that hands the amount to RewardManager and starts the coin flight. The stored
 * opening moves forward only at certain points, because it marks where the next absence is counted
 * from.
 */
namespace Tarvok.UI;

/// <summary>The popup that offers, once per launch, the coins earned since the game was last opened.</summary>
public sealed class UICollectOfflineEarningsContainer : CoinPopup
{
    public const string LAST_OPEN_TIME = DateTimeExtension.LastOpenTimeKey;

    private const string FirstTimeKey = "OfflineEarningsUpgradeButton_FIRST_TIME";
    private const int SecondsPerHour = 3600;
    private const float SmallestRate = 0.01f;
    private const int SmallestOffer = 2;

    private static readonly LaunchLocal<bool> aleadyChecked = new();

    [Wired] public SceneObject container = null!;
    [Wired] public GlobalInt totalCoinsEarned = null!;
    [Wired] public GlobalInt spendTimeInSeconds = null!;
    [Wired] public CurrentLevel _currentLevel = null!;

    /// <summary>Raised when the coins have landed.</summary>
    [Wired] public CvGameEvent OnUpdateCoinEvent = null!;

    /// <summary>Coins per hour.</summary>
    [Wired] public GlobalFloat VALUE_TO_USE = null!;

    private DateTime _lastOpenedTime;
    private bool wasFirstLaunch;

    public int minTime => Application.IsEditor ? 0 : SecondsPerHour;

    public int maxTime => 48 * SecondsPerHour;

    /// <summary>For testers: moves the last opening an hour back.</summary>
    public static void Add1Hour()
    {
        if (!Calendar.IsInRange)
            return;

        var stored = StoredOpening() ?? Calendar.Now;
        var earlier = stored.AddHours(-1);
        // OnCreated is what reads this date, so the added hour has no effect on a popup that
        // already exists. Repeated calls add up.
        earlier.SaveDate(LAST_OPEN_TIME);
        Log.Info(FormattableString.Invariant($"OFFLINE EARNINGS - {earlier}"));
        Log.Info(FormattableString.Invariant($"OFFLINE EARNINGS - _lastOpenedTime = {stored}"));
        Log.Info(FormattableString.Invariant($"OFFLINE EARNINGS - spendTime.TotalSeconds = {SecondsSince(stored)}"));
    }

    protected override void OnCreated()
    {
        if (!UpgradeManagerSettings.instance.useUpgradeButtons.value)
            SetActive(false);

        spendTimeInSeconds.value = 0;
        // The flag is missing on a first run and so reads as true. It has to be read before it is
        // cleared at the end of this method.
        wasFirstLaunch = _currentLevel.currentLevel <= 1 || Preferences.GetBool(FirstTimeKey, true);
        if (!wasFirstLaunch && StoredOpening() is { } stored)
            _lastOpenedTime = stored;
        else
            RecordOpening();

        Preferences.SetBool(FirstTimeKey, false);
    }

    protected override void OnFirstFrame() => canvasGroup.Conceal();

    public void OnGameManagerHasStarted()
    {
        // The flag is static and so outlives this popup: one created again in the same launch is
        // put away without a new offer.
        if (aleadyChecked.Value)
            PutAway();
        else
            GetOfflineEarnings();

        aleadyChecked.Value = true;
    }

    public void OnClickedClaim()
    {
        ConcealClaims();
        StartRoutine(Claim());
    }

    public void OnClickedClaimX5() => CvHub.ShowRewardedVideo(OnVideoEnded, "OfflineEarnings");

    public void OnVideoEnded(bool wasWatched)
    {
        if (!wasWatched)
            return;

        RewardAnalytics.VideoWatched("OfflineEarnings");
        totalCoinsEarned.value *= VideoMultiplier;
        OnClickedClaim();
    }

    /// <summary>
    /// Year 1 is that of a default DateTime, so such a date counts as nothing stored.
    /// </summary>
    private static DateTime? StoredOpening() =>
        DateTimeExtension.GetSavedDate(LAST_OPEN_TIME) is { Year: > 1 } date ? date : null;

    /// <summary>
    /// Negative when the moment lies ahead of the clock, which is how GetOfflineEarnings notices a
    /// clock set back.
    /// </summary>
    private static double SecondsSince(DateTime moment) => (Calendar.UtcNow - moment.ToUniversalTime()).TotalSeconds;

    /// <summary>
    /// A clock outside the stored dates can tell no time away, and one set back before the last opening tells an
    /// absence that never happened: nothing is offered, and nothing recorded. Stored, the earlier time would pay the
    /// next launch, once the clock is right again, for the hours that it was set back.
    /// </summary>
    private void GetOfflineEarnings()
    {
        var away = SecondsSince(_lastOpenedTime);
        if (!Calendar.IsInRange || away < 0)
        {
            PutAway();
            return;
        }

        // Capping before the cast keeps a very long absence within an int. With the added second,
        // exactly 3600 seconds away gives 3601 and passes the one-hour minimum, while 3599 gives
        // 3600 and does not.
        var seconds = (int)Math.Min(away + 1, maxTime);
        if (VALUE_TO_USE.value <= SmallestRate || wasFirstLaunch || seconds <= minTime)
        {
            RecordOpening();
            PutAway();
            return;
        }

        spendTimeInSeconds.value = seconds;
        // The fraction is dropped: 10 coins an hour over 5400 seconds give 15, and 1.9 coins would
        // count as 1. An amount below the smallest offer is put away without recording, so the
        // hours can go on adding up.
        totalCoinsEarned.value = (int)(VALUE_TO_USE.value * ((float)seconds / SecondsPerHour));
        if (totalCoinsEarned.value >= SmallestOffer)
            Offer();
        else
            PutAway();
    }

    private void Offer()
    {
        textCountCoins.Text = CoinUiParent.Priced(totalCoinsEarned.value);
        claimBtn.canvasGroup.EnableCG();
        claimRvBtn.SceneObject.SetActive(CvHub.IsVideoReady);
        TurnRays();
        Show();
    }

    private IEnumerator<Wait> Claim()
    {
        yield return Wait.NextFrame;
        var isInLevel = SceneGraph.Find<IGameManager>() != null;
        // RewardManager sets coinsEarned to zero when it starts and when the main scene reloads,
        // so the amount is written anew each frame until a game manager exists, and once more
        // after the loop.
        do
        {
            RewardManager.ForceCoinsEarned(totalCoinsEarned.value);
            yield return Wait.NextFrame;
        }
        while (SceneGraph.Find<IGameManager>() == null);

        if (isInLevel)
            yield return Wait.NextFrame;

        RewardManager.ForceCoinsEarned(totalCoinsEarned.value);
        if (!isInLevel)
            yield break;

        // FlyCoins reads coinsEarned as it is called, so the last write must come before it.
        FlyCoins(OnUpdateCoinEvent.Raise);
        PutAway();
        // An offer that is never claimed does not get this far, so its hours are not lost by
        // recording a new opening.
        RecordOpening();
    }

    private void RecordOpening()
    {
        if (!Calendar.IsInRange)
            return;

        _lastOpenedTime = Calendar.Now;
        _lastOpenedTime.SaveDate(LAST_OPEN_TIME);
    }

    private void PutAway()
    {
        container.SetActive(false);
        StopRays();
        canvasGroup.DisableCG();
    }
}
