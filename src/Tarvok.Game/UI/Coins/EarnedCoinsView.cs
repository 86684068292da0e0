namespace Tarvok.UI;

/// <summary>
/// The level's coins beside the counter. They reach the wallet only after a win, so each one found flies here, and
/// the player sees what is at stake.
/// </summary>
public sealed class EarnedCoinsView : Component
{
    private const float PunchSeconds = 0.3f;

    private static readonly Vector3 Punch = new(0.35f);

    [Wired] public RewardManager rewardManager = null!;
    [Wired] public Label amount = null!;

    [NotCopied] private bool _isLevelRunning;

    public void OnGameHasStarted(bool started)
    {
        _isLevelRunning = started;
        amount.Text = "";
    }

    public void OnCoinFound(Vector3 worldPosition)
    {
        if (!_isLevelRunning || !rewardManager.settings.showUiCoinsDuringGame)
            return;

        var counter = rewardManager.coinUiParent;
        counter.ForceShow();
        var coin = rewardManager.coinUITemplate.GetPooledInstance<CoinUI>(Transform, worldPositionStay: false);
        coin.Appear(rewardManager.worldToUISpace(counter.canvas.Root, worldPosition));
        coin.DOMove(coin.rect, amount.RectTransform, index: 0, ShowTally);
    }

    private void ShowTally()
    {
        if (!_isLevelRunning || rewardManager.coinsEarned == 0)
            return;

        amount.Text = FormattableString.Invariant($"+{rewardManager.coinsEarned}");
        amount.Transform.KillTweens();
        amount.Transform.LocalScale = Vector3.One;
        amount.Transform.PunchScale(Punch, PunchSeconds);
    }
}
