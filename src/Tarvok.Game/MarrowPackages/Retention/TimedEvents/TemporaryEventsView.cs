/*
 * Turns an announced event into an animated banner and then raises OnAnimationDone. A first
 * showing rewinds the visuals, picks text and colours by type, and starts one tween sequence whose
 * callbacks pass the event on and close the banner. NONE, or an event that is not shown for the
 * first time, skips the banner and is passed on after a short delay. The running sequence is kept
 * in _anim, so that a later showing or CancelAnimation can stop it.
 */
namespace MarrowPackages.Retention;

/// <summary>The banner of a new timed event. It flies an icon to a button, and then passes the news on.</summary>
public sealed class TemporaryEventsView : Component
{
    private const float PassOnSeconds = 0.1f;
    private const float IconInAt = 0.5f, IconInSeconds = 0.3f;
    /// <summary>
    /// Both moves start at 0.9 s; the drop ends at 1.5 s and the swerve at 1.65 s, before the icon
    /// begins to fade at 1.8 s.
    /// </summary>
    private const float FlyAt = 0.9f, DropSeconds = 0.6f, SwerveSeconds = 0.75f;
    private const float IconOutAt = 1.8f, IconOutSeconds = 0.2f;
    /// <summary>
    /// The icon's fade ends at 1.8 + 0.2 = 2 s, just as the event is passed on; the banner stays
    /// until 4.5 s.
    /// </summary>
    private const float DoneAt = 2, CloseAt = 4.5f;

    [Wired] public SceneObject VisualParentDock = null!;
    [Wired] public TemporaryEventItemSelector FXItemSelector = null!;
    [Wired] public CanvasGroup FXCanvas = null!;
    [Wired] public Label TitleText = null!;
    [Wired] public Label EventText = null!;
    [Wired] public RectTransform PlayButtonReference = null!;
    [Wired] public RectTransform ShopButtonReference = null!;
    [Wired] public CvGameEventTemporaryEventTypeBool OnAnimationDone = null!;
    [Wired] public Image Banner = null!;
    public Color GoldBannerColor, SpeedBannerColor, SkinBannerColor;
    [Wired] public Image BannerMask = null!;
    public Color GoldBannerMaskColor, SpeedBannerMaskColor, SkinBannerMaskColor;
    [Wired] public TemporaryEventItemSelector BannerItemSelector = null!;

    [NotCopied] private Tween? _anim;

    public void OnTemporaryEventRefreshed(TemporaryEventType type, bool firstShow)
    {
        if (type == TemporaryEventType.NONE || !firstShow)
        {
            this.After(PassOnSeconds, () => OnAnimationDone.Raise(type, firstShow));
            return;
        }

        // Comes before the skin check, so an earlier banner is stopped and hidden even when no
        // skin can be lent.
        Rewind(type);
        var lendsASkin = type == TemporaryEventType.FREE_SKIN;
        if (lendsASkin && Shop.Instance?.HasSkinToUnlock() != true)
            return;

        (EventText.Text, Banner.Color, BannerMask.Color) = type switch
        {
            TemporaryEventType.GOLD_BONUS => ("GOLD X2!", GoldBannerColor, GoldBannerMaskColor),
            TemporaryEventType.SPEED_BONUS => ("SPEED X2!", SpeedBannerColor, SpeedBannerMaskColor),
            _ => ("TRY NEW SKIN!", SkinBannerColor, SkinBannerMaskColor),
        };
        VisualParentDock.SetActive(true);
        _anim = Announce(type, (lendsASkin ? ShopButtonReference : PlayButtonReference).Position);
    }

    public void CancelAnimation()
    {
        if (_anim is not { IsPlaying: true })
            return;

        _anim.Kill();
        VisualParentDock.SetActive(false);
    }

    protected override void OnCreated() => VisualParentDock.SetActive(false);

    private void Rewind(TemporaryEventType type)
    {
        _anim?.Kill();
        BannerItemSelector.Setup(type);
        FXItemSelector.Setup(type);
        VisualParentDock.SetActive(false);
        // A finished flight leaves the icon switched off and at a button, so both are undone here.
        FXItemSelector.SceneObject.SetActive(true);
        FXItemSelector.RectTransform.AnchoredPosition = Vector2.Zero;
        FXCanvas.Alpha = 0;
    }

    /// <summary>
    /// The linear drop and the eased sideways move overlap, so the icon flies in a curve.
    /// </summary>
    private Tween Announce(TemporaryEventType type, Vector3 target) => Tween.Sequence()
        .Insert(IconInAt, FXCanvas.TweenAlpha(1, IconInSeconds))
        .Insert(FlyAt, FXItemSelector.Transform.TweenPositionY(target.Y, DropSeconds).WithEase(Ease.Linear))
        .Insert(FlyAt, FXItemSelector.Transform.TweenPositionX(target.X, SwerveSeconds).WithEase(Ease.EaseInBack))
        .Insert(IconOutAt, FXCanvas.TweenAlpha(0, IconOutSeconds))
        .InsertCallback(DoneAt, () =>
        {
            OnAnimationDone.Raise(type, true);
            FXItemSelector.SceneObject.SetActive(false);
        })
        .InsertCallback(CloseAt, () => VisualParentDock.SetActive(false))
        .For(this);
}
