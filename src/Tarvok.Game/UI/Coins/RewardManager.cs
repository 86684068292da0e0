namespace Tarvok.UI;

/// <summary>
/// Counts the coins earned in a level and flies coins to the counter. Whatever happens to a crediting flight, what it
/// promised reaches the wallet exactly once.
/// </summary>
public sealed class RewardManager : TemplateBehaviour
{
    /// <summary>The most coins that one flight shows.</summary>
    public const int loopCoinsEarnDivide = 50;

    /// <summary>About when the coins of <see cref="ShowFlight"/> reach the counter.</summary>
    public const float ShownFlightSeconds = 1.5f;

    private const string LegacyCoinsKey = "COIN_COUNT";
    private const string DefaultMaterialPath = "UI/Cv UI Material Default";

    private static readonly LaunchLocal<RewardManager?> Live = new();

    [Wired] public CoinUiParent coinUiParent = null!;
    [Wired] public GlobalBool useRewardManager = null!;
    [Wired] public CoinUI coinUITemplate = null!;
    [Wired] public Transform coinDestination = null!;
    [Wired] public CvGameEvent onUpdateCoinTotal = null!;
    public Coin3D? coin3DTemplate;
    public Camera? cam;

    /// <summary>A gold bonus is running: each coin collected counts twice.</summary>
    public bool _doubleCoins;

    [NotCopied] private CoinFlight? _flight;

    /// <summary>
    /// The level is won, so <see cref="coinsEarned"/> are the player's, but no flight has taken them yet.
    /// </summary>
    private bool _isAwaitingClaim;

    /// <summary>What the wallet saves of the coins won here and not yet credited.</summary>
    private int _promised;

    public static RewardManager? instance => Live.Value.OrNull();

    public RewardManagerSettings settings => RewardManagerSettings.instance;

    public MenuManagerSettings menuManagerSettings => MenuManagerSettings.instance;

    public int coinsEarned
    {
        get => coinUiParent.coinsEarned;
        set
        {
            coinUiParent.coinsEarned = value;
            KeepPromise();
        }
    }

    public static void ForceCoinsEarned(int coins) => instance?.coinsEarned = coins;

    public static void DOCollectCoin() => instance?.OnCollectCoin();

    /// <summary>Pops coins up and flies them to the target. With no coins to show, nothing calls back.</summary>
    /// <param name="forceStartPos">The coins pop around <paramref name="start"/>, not the screen's centre.</param>
    /// <param name="addToCurrency">Credits <see cref="coinsEarned"/> as the coins land.</param>
    /// <param name="fakeAmount">The amount shown by a flight that credits nothing.</param>
    public static void SpawnUICoins(
        RectTransform start, RectTransform target, RectTransform parent, Action? callback,
        bool forceStartPos, bool addToCurrency, int fakeAmount)
    {
        if (instance is not { } manager)
            return;

        manager.coinUiParent.OrNull()?.ForceShow();
        manager._flight?.Settle();
        manager._isAwaitingClaim &= !addToCurrency;
        var amount = addToCurrency ? manager.coinsEarned : fakeAmount;
        manager._flight = new CoinFlight(manager, start, target, amount, addToCurrency, callback);
        manager.KeepPromise();
        manager._flight.Launch(parent, forceStartPos);
    }

    /// <summary>Takes the place of any running flight with one that is only for show: the caller pays.</summary>
    public static void ShowFlight(RectTransform start, RectTransform target, int amount)
    {
        instance?.CancelCurrentAnim();
        SpawnUICoins(start, target, target, callback: null, forceStartPos: true, addToCurrency: false, amount);
    }

    public static Coin3D? SpawnCoin(Vector3 position, Quaternion rotation, Transform? container)
    {
        var coin = instance?.coin3DTemplate?.GetPooledInstance<Coin3D>(position, rotation);
        if (container != null)
            coin?.Transform.SetParent(container);

        return coin;
    }

    /// <summary>The world point behind the counter, so much further from the camera than the transform.</summary>
    public static Vector3 GetEndPosCoin(Transform t, float zDistance)
    {
        if (instance is not { } manager || (manager.cam.OrNull() ?? Camera.Main) is not { } camera)
            return t.Position;

        var counter = manager.coinDestination.Position;
        var depth = Vector3.Distance(t.Position, camera.Transform.Position) + zDistance;
        return camera.ScreenToWorldPoint(new Vector2(counter.X, counter.Y), depth);
    }

    /// <summary>The point of a canvas that lies over a point of the level.</summary>
    public Vector3 worldToUISpace(Canvas parentCanvas, Vector3 worldPos)
    {
        var onScreen = Camera.Main?.WorldToScreenPoint(worldPos) ?? new Vector3(Screen.Center, 0);
        var local = parentCanvas.ScreenToLocal(new Vector2(onScreen.X, onScreen.Y));
        return parentCanvas.Transform.PointToWorld(new Vector3(local, 0));
    }

    protected override void OnFirstFrame()
    {
        if (SceneGraph.Find<RewardManager>() != this || !useRewardManager.value)
        {
            SceneObject.Destroy();
            return;
        }

        if (!settings.useCoins)
            coinUiParent.SceneObject.Destroy();

        Transform.Root.SceneObject.Persist();
        Live.Value = this;
        coinsEarned = 0;
        MoveLegacyCoinsIntoTheWallet();
        coinUITemplate.InitPool(Transform);
        coin3DTemplate?.InitPool();
    }

    // Quitting disables everything before the save store is written.
    protected override void OnDisabled() => PayWhatIsOwed();

    /// <summary>True while a flight still has coins to credit.</summary>
    public bool IsPlaying() => _flight is { IsCrediting: true };

    /// <summary>Hurries the running flight off the screen, pays what it owes and forgets the coins earned.</summary>
    public void CancelCurrentAnim()
    {
        PayWhatIsOwed();
        _flight?.Cancel();
        coinsEarned = 0;
    }

    public void OnCollectCoin()
    {
        if (settings.giveCoinsWhenLevelCompleted)
            coinsEarned += _doubleCoins ? 2 : 1;
        else
            coinUiParent.Add1coin();
    }

    public void OnLevelCompleted(int level, bool success, int score)
    {
        _isAwaitingClaim = success;
        KeepPromise();
    }

    public void OnClickedClaimCoin(int mult) => coinsEarned *= mult;

    public void OnTemporaryEventsRefreshed(TemporaryEventType type, bool firstShow) =>
        _doubleCoins = type == TemporaryEventType.GOLD_BONUS;

    public void OnMainSceneWillBeReloaded()
    {
        StopAllRoutines();
        this.KillTweens();
        PayWhatIsOwed();
        _flight = null;
        coinsEarned = 0;
        cam = Camera.Main;
        coinUITemplate.DespawnAll();
        coin3DTemplate?.DespawnAll();
    }

    public void AddMaterialToImages()
    {
        foreach (var image in AllInChildren<Image>(includeInactive: true))
            image.Material ??= Resources.Load<Material>(DefaultMaterialPath);
    }

    /// <summary>Shows coins that the wallet already saves.</summary>
    internal void CreditPromised(int coins)
    {
        _promised = Math.Max(0, _promised - coins);
        coinUiParent.Credit(coins, wasPromised: true);
    }

    // Whatever changed them during the frame, the coins that the player is owed are saved in the same frame.
    protected override void OnAfterFrame() => KeepPromise();

    /// <summary>A win is saved at once, so leaving before the claim must not cost the level's coins.</summary>
    private void PayWhatIsOwed()
    {
        _flight?.Settle();
        if (_isAwaitingClaim && coinsEarned > 0)
            CreditPromised(coinsEarned);
        _isAwaitingClaim = false;
        KeepPromise();
    }

    /// <summary>Has the wallet save, with what it shows, the coins won and not yet credited.</summary>
    private void KeepPromise()
    {
        var owed = (_isAwaitingClaim ? Math.Max(0, coinsEarned) : 0) + (_flight?.Owed ?? 0);
        if (owed == _promised || coinUiParent.OrNull()?.coinCount is not { } wallet)
            return;

        wallet.Promise(owed - _promised);
        _promised = owed;
    }

    private void MoveLegacyCoinsIntoTheWallet()
    {
        if (Preferences.GetInt(LegacyCoinsKey, 0) is not (> 0 and var coins))
            return;

        coinUiParent.AddCoin(coins);
        Preferences.SetInt(LegacyCoinsKey, 0);
    }
}
