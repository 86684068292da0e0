namespace Tarvok.UI;

/// <summary>
/// One run of coins that pop up, wait for each other and fly to a target. A crediting flight keeps count of what it
/// owes, so that it can be settled at any moment without touching what was earned or spent meanwhile.
/// </summary>
internal sealed class CoinFlight(
    RewardManager manager, RectTransform startT, RectTransform targetT, int amount, bool addToCurrency,
    Action? callbackAnimCoins)
{
    private const float PauseBeforeTakeOff = 0.15f;

    private readonly List<CoinUI> coinUIspawned = [];

    /// <summary>What each coin credits as it lands. The remainder follows the last one.</summary>
    private readonly int loop = Math.Max(1, amount / RewardManager.loopCoinsEarnDivide);

    private int _owed = addToCurrency ? Math.Max(0, amount) : 0;
    private int callbackCount;
    private int _landed;
    private bool _hasTakenOff;

    public bool IsCrediting => _owed > 0;

    /// <summary>What it has still to credit.</summary>
    public int Owed => _owed;

    public void Launch(RectTransform parent, bool forceStartPos)
    {
        RunAtFullSpeed();
        for (var i = 0; i < Math.Min(amount, RewardManager.loopCoinsEarnDivide); i++)
        {
            var coin = manager.coinUITemplate.GetPooledInstance<CoinUI>(parent, worldPositionStay: false);
            coinUIspawned.Add(coin);
            coin.DOScale(startT, targetT, i, OnPopped, forceStartPos);
        }
    }

    public void Settle() => Pay(_owed);

    public void Cancel()
    {
        Settle();
        TakeOff();
    }

    private static void RunAtFullSpeed() => Time.Scale = Tween.GlobalTimeScale = 1;

    private void OnPopped()
    {
        if (++callbackCount == coinUIspawned.Count)
            manager.After(PauseBeforeTakeOff, TakeOff);
    }

    private void TakeOff()
    {
        if (_hasTakenOff || coinUIspawned.Count == 0)
            return;

        _hasTakenOff = true;
        for (var i = 0; i < coinUIspawned.Count; i++)
        {
            coinUIspawned[i].DOMove(startT, targetT, i, OnLanded);
            manager.onUpdateCoinTotal.Raise();
        }

        manager.StartRoutine(COSpawnDiamondUI());
    }

    private void OnLanded()
    {
        _landed++;
        Pay(loop);
    }

    private IEnumerator<Wait> COSpawnDiamondUI()
    {
        do
        {
            yield return Wait.NextFrame;
            RunAtFullSpeed();
        }
        while (_landed < coinUIspawned.Count);

        yield return Wait.NextFrame;
        Settle();
        callbackAnimCoins?.Invoke();
    }

    private void Pay(int coins)
    {
        coins = Math.Min(coins, _owed);
        if (coins == 0)
            return;

        _owed -= coins;
        manager.CreditPromised(coins);
    }
}
