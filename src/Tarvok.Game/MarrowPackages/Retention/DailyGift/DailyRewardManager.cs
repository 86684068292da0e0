using System.Globalization;

namespace MarrowPackages.Retention;

/// <summary>Keeps the player's place on the track of gifts, one per local calendar day, and grants them.</summary>
public sealed class DailyRewardManager : Component
{
    public const string LAST_DAILY_REWARD_DATE = "Marrow_Last_Daily_reward_Date";
    public const string CURRENT_DAILY_INDEX = "Marrow_CurrentDailyIndex";

    private const float RetrySeconds = 0.25f;

    private static readonly LaunchLocal<DailyRewardManager?> _instance = new();

    [Wired] public DailyRewardDatas RewardsData = null!;
    [Wired] public CvGameEvent OnDailyRewardReadyEvent = null!;

    /// <summary>
    /// Coins that are claimed, and wait for another flight to end before theirs begins. The wallet holds them as promised.
    /// </summary>
    private int _waitingCoins;

    public static DailyRewardManager? Instance =>
        _instance.Value = _instance.Value.OrNull() ?? SceneGraph.Find<DailyRewardManager>();

    /// <summary>
    /// With no readable date saved, this is now: a new player's first gift comes tomorrow. A date still to come, left by
    /// a clock set back, is kept as it is: written back to the earlier day, it would let the clock set forward again
    /// pay a second gift on the day of the last claim.
    /// </summary>
    public DateTime LastCollectDate
    {
        get => ReadDate(Preferences.GetString(LAST_DAILY_REWARD_DATE)) ?? (LastCollectDate = Calendar.Now);
        set
        {
            if (Calendar.Holds(value))
                Preferences.SetString(LAST_DAILY_REWARD_DATE, value.ToOADate().ToString(CultureInfo.InvariantCulture));
        }
    }

    /// <summary>The gift to open next; the count of gifts once all are opened and they do not start again.</summary>
    public int CurrentDailyIndex
    {
        get => Preferences.GetInt(CURRENT_DAILY_INDEX, 0, 0, RewardsData.Rewards.Count);
        set => Preferences.SetInt(CURRENT_DAILY_INDEX, value);
    }

    public bool IsRewardAvailable =>
        Calendar.IsInRange && LastCollectDate.Date < Calendar.Now.Date && CurrentDailyIndex < RewardsData.Rewards.Count;

    public TimeSpan ElapsedTimeSinceLastCollect => Calendar.Now - LastCollectDate;

    /// <summary>Grants the current gift and moves the track on.</summary>
    public void Claim()
    {
        if (!Calendar.IsInRange)
            return;

        var gift = RewardsData.Rewards[CurrentDailyIndex];
        if (gift.Type == RewardType.Gold || !UnlockSkin())
            ShowReward(gift.Quantity);

        var next = CurrentDailyIndex + 1;
        LastCollectDate = Calendar.Now;
        CurrentDailyIndex = RewardsData.m_Loop && next >= RewardsData.Rewards.Count ? 0 : next;
    }

    public void ShowReward(int amount)
    {
        if (RewardManager.instance?.IsPlaying() == true)
        {
            _waitingCoins += amount;
            CurrencyManager.Coins.Promise(amount);
            StartRoutine(ShowRewardLater(amount));
            return;
        }

        PendingCredits.Schedule(amount, RewardManager.ShownFlightSeconds);
        DefaultMenuCoinUIAnimator.Required.PlayDefaultCoinAnim(amount);
    }

    /// <summary>Presents the next skin to offer and puts it on. Answers whether there was one left.</summary>
    public bool UnlockSkin()
    {
        if (SkinProgressionManager.GetNextSkin() is not { } skin)
            return false;

        RVWrapper.Instance?.rvModules?.FirstOrDefault()?.itemClaimer.ShowItem(skin);
        skin.Collect(0);
        skin.IsUsed = true;
        return true;
    }

    protected override void OnCreated()
    {
        if (_instance.Value.OrNull() is { } other && other != this)
            other.SceneObject.Destroy();
        _instance.Value = this;
    }

    protected override void OnFirstFrame()
    {
        if (ABTestHandler.instance is { USE_DAILY_GIFT.value: true } && IsRewardAvailable)
            OnDailyRewardReadyEvent.Raise();
    }

    // Quitting disables everything before the save store is written.
    protected override void OnDisabled()
    {
        StopAllRoutines();
        if (_waitingCoins > 0)
            CurrencyManager.Instance?.MainCurrency?.Fulfil(_waitingCoins);
        _waitingCoins = 0;
    }

    /// <summary>Older saves hold the date with the decimal mark of the device's language.</summary>
    private static DateTime? ReadDate(string text)
    {
        if (text.Length == 0)
            return null;

        return double.TryParse(text.Replace(',', '.'), NumberStyles.Float, CultureInfo.InvariantCulture, out var days)
            ? StoredDate.FromAutomation(LAST_DAILY_REWARD_DATE, days)
            : StoredDate.Lost(LAST_DAILY_REWARD_DATE, text);
    }

    private IEnumerator<Wait> ShowRewardLater(int amount)
    {
        yield return Wait.RealSeconds(RetrySeconds);
        _waitingCoins -= amount;
        CurrencyManager.Coins.Promise(-amount);
        ShowReward(amount);
    }
}
