/*
 * Runs the end of a won level: it shows the coins earned, takes a plain or a video claim, flies
 * the coins and moves on. Show picks the video offer if a video is ready and the plain claim
 * otherwise. Both claims go through Claim, which conceals the buttons and announces the
 * multiplier; a watched video adds a count-up before the flight. LoadNextLevel runs when the
 * flight is over, or at once if there are no coins.
 */
using System.Globalization;
using MarrowPackages.Tech.ChestRoom;

namespace Tarvok.UI;

/// <summary>The popup that hands over a won level's coins, and then leads to the next level.</summary>
public sealed class UICollectRewardContainer : CoinPopup
{
    private const float CountDelay = 0.3f;
    private const float EntranceDelay = 0.2f;
    private const float EntranceSeconds = 0.5f;
    private const int FramesBeforeCountUp = 5;
    private const float LongestCountUp = 1.5f;
    private const float NextLevelDelay = 0.5f;

    [Wired] public GlobalFloat noThanksFadeDuration = null!;
    [Wired] public GlobalFloat noThanksFadeDelay = null!;

    /// <summary>Raised with the multiplier that was claimed.</summary>
    [Wired] public CvGameEventInt onClickedClaimCoin = null!;

    [Wired] public CvGameEvent onClickedNextLevelButton = null!;

    /// <summary>Raised at each step of the count-up that follows a video.</summary>
    [Wired] public CvGameEvent onCollectCoin = null!;

    [Wired] public CanvasGroup noThanksBtn = null!;

    private static int CoinsEarned => RewardManager.instance?.coinsEarned ?? 0;

    protected override void OnDisabled() => StopAllRoutines();

    public override void Show()
    {
        textCountCoins.Text = "";
        // The amount is read when the delay ends, not when the popup opens, so later changes to it
        // are still shown.
        this.After(CountDelay, () => textCountCoins.Text = CoinUiParent.Priced(CoinsEarned));
        TurnRays();
        if (CvHub.IsVideoReady)
            OfferVideo();
        else
            OfferPlainClaim();

        base.Show();
        // Set after the base call so that the entrance starts from nothing; both tweens then end
        // together, 0.7 seconds in.
        Transform.LocalScale = Vector3.Zero;
        canvasGroup.Alpha = 0;
        canvasGroup.TweenAlpha(1, EntranceSeconds).WithDelay(EntranceDelay);
        Transform.TweenScale(1, EntranceSeconds).WithEase(Ease.EaseOutBack).WithDelay(EntranceDelay);
    }

    /// <summary>A video that arrives after the claim is not offered: the coins would be paid twice.</summary>
    public void ONRvAvailable(bool available)
    {
        if (available && claimBtn.canvasGroup.Interactable)
            OfferVideo();
    }

    public void OnClickedClaim()
    {
        Claim(multiplier: 1);
        FlyCoins(LoadNextLevel);
    }

    public void OnClickedNoThanks() => OnClickedClaim();

    public void OnClickedClaimX5() => CvHub.ShowRewardedVideo(OnVideoEnded, "ClaimX5");

    public void OnVideoEnded(bool wasWatched)
    {
        if (!wasWatched)
            return;

        RewardAnalytics.VideoWatched("Level_End");
        // This must precede the new count-up, which it would otherwise stop as well.
        StopAllRoutines();
        Claim(VideoMultiplier);
        StartRoutine(COAnimtext());
    }

    /// <summary>The chest room comes first if the player has the keys, and then goes on by itself.</summary>
    public void LoadNextLevel()
    {
        // Both a missing manager and a room that does not open lead to the next level from here.
        if (ChestRoomKeysManager.Instance?.TryOpenChestRoom() != true)
            this.After(NextLevelDelay, onClickedNextLevelButton.Raise);
    }

    private void OfferPlainClaim()
    {
        claimBtn.canvasGroup.EnableCG();
        claimRvBtn.SceneObject.SetActive(false);
        noThanksBtn.SceneObject.SetActive(false);
    }

    private void OfferVideo()
    {
        claimBtn.canvasGroup.DisableCG();
        claimRvBtn.canvasGroup.EnableCG();
        if (noThanksFadeDuration.value <= 0 && noThanksFadeDelay.value <= 0)
        {
            noThanksBtn.EnableCG();
            return;
        }

        // The button takes input only once its fade is complete, so a tap on it while it is still
        // faint does nothing.
        noThanksBtn.EnableCG(0, false, false);
        noThanksBtn.TweenAlpha(1, noThanksFadeDuration.value).WithDelay(noThanksFadeDelay.value)
            .OnComplete(() => noThanksBtn.AllowInput(true));
    }

    private void Claim(int multiplier)
    {
        // The buttons go before the event is raised, so that no second claim can start while the
        // coins are counted or flown.
        ConcealClaims();
        noThanksBtn.Conceal();
        onClickedClaimCoin.Raise(multiplier);
    }

    private IEnumerator<Wait> COAnimtext()
    {
        yield return Wait.Frames(FramesBeforeCountUp);
        var (first, deadline) = (CoinsEarned, Time.Real + LongestCountUp);
        // With 10 coins at the start, i runs from 10 to 49, which raises the event 40 times.
        for (var i = first; i < VideoMultiplier * first; i++)
        {
            onCollectCoin.Raise();
            textCountCoins.Text = CoinsEarned.ToString(CultureInfo.InvariantCulture);
            // After 1.5 real seconds the loop stops waiting and runs its remaining steps within
            // one frame, so a large amount takes no longer but skips no step.
            if (Time.Real <= deadline)
                yield return Wait.NextFrame;
        }

        yield return Wait.NextFrame;
        FlyCoins(LoadNextLevel);
    }
}
