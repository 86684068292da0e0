namespace Tarvok.UI;

/// <summary>What the popups that hand out coins share: a prize over turning rays, two claims, and the flight.</summary>
public abstract class CoinPopup : UIPanelContainer
{
    protected const int VideoMultiplier = 5;

    private const float SecondsPerTurn = 5;
    private const float LingerSeconds = 1;

    [Wired] public Image rewardIcon = null!;
    [Wired] public Graphic imageRadialRayon = null!;
    [Wired] public Label textCountCoins = null!;
    [Wired] public UIButtonClaim claimBtn = null!;
    [Wired] public UIButtonClaim claimRvBtn = null!;

    /// <summary>Where the coins fly.</summary>
    [Wired] public RectTransform targetUICoin = null!;

    public override void Hide()
    {
        StopRays();
        canvasGroup.DisableCGWithAnim(LingerSeconds, base.Hide, alpha: 1, interactable: true);
    }

    protected void TurnRays() => imageRadialRayon.Transform.RestartTurning(SecondsPerTurn).InRealTime();

    protected void StopRays() => imageRadialRayon.Transform.KillTweens();

    protected void ConcealClaims()
    {
        claimBtn.canvasGroup.Conceal();
        claimRvBtn.canvasGroup.Conceal();
    }

    /// <summary>Credits the coins earned, then goes on. It goes on at once when there is nothing to fly.</summary>
    protected void FlyCoins(Action then)
    {
        if (RewardManager.instance is not { coinsEarned: > 0 })
        {
            then();
            return;
        }

        RewardManager.SpawnUICoins(
            rewardIcon.RectTransform, targetUICoin, targetUICoin, then,
            forceStartPos: false, addToCurrency: true, RewardManager.loopCoinsEarnDivide);
    }
}
