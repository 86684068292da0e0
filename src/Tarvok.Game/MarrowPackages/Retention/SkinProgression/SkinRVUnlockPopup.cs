/*
 * Slides in a skin offer and leads on from it after a video or a refusal. ShowSkinToBuy sets the
 * skin and clears the leaving flag, so it has to come before either answer. A successful video
 * collects the skin and puts it into use, while a refusal gives nothing. Both end in
 * LoadNextLevel, which raises the flag that stops the buttons and, after a delay, tries the chest
 * room before the next level.
 */
using MarrowPackages.Tech.ChestRoom;

namespace MarrowPackages.Retention;

/// <summary>Offers a skin for a video. Either answer leads on to the chest room or the next level.</summary>
public sealed class SkinRVUnlockPopup : Component
{
    /// <summary>Seconds before the way out is shown.</summary>
    public const int NoThanksTimer = 3;

    private const float OffScreenX = -3000;
    private const float MoveSeconds = 0.3f;
    private const float LeaveAfterVideo = 2, LeaveAfterRefusal = 0.1f;

    [Wired] public Image iconSkinImage = null!;
    [Wired] public SceneObject Root = null!;
    [Wired] public Transform SkinDock = null!;
    public RotateObject? Rotation;
    [Wired] public SceneObject NoThanksButton = null!;
    [Wired] public CvGameEvent onClickedNextLevelButton = null!;

    /// <summary>Leaving has begun.</summary>
    private bool _loading;
    private Skin? _currentSkin;

    public void ShowSkinToBuy(Skin skin)
    {
        (_currentSkin, _loading) = (skin, false);
        iconSkinImage.Sprite = skin.icon;
        NoThanksButton.SetActive(false);
        Rotation?.IsEnabled = true;

        SkinDock.LocalPosition = SkinDock.LocalPosition with { X = OffScreenX };
        Root.SetActive(true);
        SkinDock.TweenLocalPositionX(0, MoveSeconds).WithEase(Ease.EaseOutBack);
        // The flag is read when the timer fires, not when it is set. If a video has already led to
        // leaving within the 3 seconds, the refusal button stays hidden.
        this.After(NoThanksTimer, () => NoThanksButton.SetActive(!_loading));
    }

    public void OnClaimClicked()
    {
        if (!_loading)
            CvHub.ShowRewardedVideo(OnRvSuccess, "SkinProgression");
    }

    public void OnRvSuccess(bool success)
    {
        if (!success || _currentSkin is null)
            return;

        // Reported before Collect, so the number of collected skins is read before this one is
        // added.
        ReportUnlock();
        Rotation?.IsEnabled = false;
        Rotation?.Transform.TweenLocalRotation(Quaternion.Identity, MoveSeconds);
        HapticHelper.MediumImpact();

        _currentSkin.Collect(1);
        _currentSkin.IsUsed = true;
        Shop.Required.UpdateShop();
        Root.SetActive(false);
        // The popup is already hidden here and the way on follows 2 seconds later. After a refusal
        // it stays visible for the tenth of a second until the callback hides it.
        LoadNextLevel(LeaveAfterVideo);
    }

    public void OnNoThanksClicked()
    {
        if (_loading)
            return;

        Rotation?.IsEnabled = false;
        LoadNextLevel(LeaveAfterRefusal);
    }

    public void LoadNextLevel(float seconds)
    {
        _loading = true;
        this.After(seconds, () =>
        {
            Root.SetActive(false);
            // Without a manager the result is null, which also differs from true, so the next
            // level is still requested.
            if (ChestRoomKeysManager.Instance?.TryOpenChestRoom() != true)
                onClickedNextLevelButton.Raise();
        });
    }

    protected override void OnCreated() => Root.SetActive(false);

    private static void ReportUnlock()
    {
        RewardAnalytics.VideoWatched("Skin_Progression");
        RewardAnalytics.Transaction("Skin", "RVProgression", Shop.Required.SkinCollected());
    }
}
