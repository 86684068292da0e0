namespace MarrowPackages.Retention;

/// <summary>The bar in the coin reward popup that each win moves one step towards the next skin offer.</summary>
public sealed class SkinProgressionView : Component
{
    private const int PercentPerStep = 100 / SkinProgressionManager.StepsNeeded;
    private const float FillDelay = 0.5f, FillSeconds = 0.5f;
    private const float CelebrateAt = 1, Punch = 0.1f, PunchSeconds = 0.5f;
    private const float FadeAt = 2, FadeSeconds = 0.3f;

    [Wired] public SceneObject Root = null!;
    [Wired] public Image ProgressImage = null!;
    public Image[] SkinImages = [];
    [Wired] public Label Text = null!;
    [Wired] public CvGameEventSkin OnSkinProgressionReadyEvent = null!;
    [Wired] public CanvasGroup ParentGroup = null!;
    [Wired] public SceneObject FX = null!;
    [Wired] public SceneObject ButtonsDock = null!;
    [Wired] public RectTransform SkinDock = null!;

    /// <summary>The step that the last win took, from the one before; null when it took none or has been shown.</summary>
    [NotCopied] private (int From, int To, Skin Next)? _counted;

    /// <summary>
    /// Takes the win's step at the win, so that it is saved with the win's coins and level; the popup only shows it.
    /// With no skin left to offer the step stays.
    /// </summary>
    public void CountWin()
    {
        _counted = null;
        if (SkinProgressionManager.GetNextSkin() is not { } next)
            return;

        var before = SkinProgressionManager._progress;
        SkinProgressionManager.DoProgress();
        var after = SkinProgressionManager._progress;
        _counted = (before, after == 0 ? SkinProgressionManager.StepsNeeded : after, next);
    }

    /// <summary>Shows the last win's step. A full bar takes the popup over, pays its coins and leads to the offer.</summary>
    public void Refresh()
    {
        PutAway();
        if (_counted is not var (from, to, next))
            return;

        _counted = null;
        FX.SetActive(false);
        Array.ForEach(SkinImages, image => image.Sprite = next.icon);
        Root.SetActive(true);
        Advance(from, to);
        if (to == SkinProgressionManager.StepsNeeded)
            Celebrate(next);
    }

    // A bonus level shows the popup without a refresh, and needs the buttons that a full bar took away.
    protected override void OnEnabled() => PutAway();

    /// <summary>The first steps are flattered and the last ones held back, so neither looks like an end.</summary>
    private static float FillAt(int step) => step switch
    {
        1 => 0.2f,
        2 => 0.25f,
        8 => 0.75f,
        9 => 0.8f,
        _ => (float)step / SkinProgressionManager.StepsNeeded,
    };

    private void PutAway()
    {
        ButtonsDock.SetActive(true);
        Root.SetActive(false);
    }

    /// <summary>
    /// The bar starts where the last win left it and the number follows it along one tween, so that the number never
    /// reads more or less than the bar shows.
    /// </summary>
    private void Advance(int from, int to)
    {
        Show(from, to, 0);
        Tween.Value(0, 1, FillSeconds, progress => Show(from, to, progress)).WithDelay(FillDelay).For(this);
    }

    private void Show(int from, int to, float progress)
    {
        ProgressImage.FillAmount = float.Lerp(FillAt(from), FillAt(to), progress);
        var percent = float.Lerp(from * PercentPerStep, to * PercentPerStep, progress);
        Text.Text = FormattableString.Invariant($"{(int)percent}%");
    }

    private void Celebrate(Skin skin)
    {
        ButtonsDock.SetActive(false);
        ParentGroup.Interactable = false;
        Tween.Sequence()
            .InsertCallback(CelebrateAt, () => FX.SetActive(true))
            .Insert(CelebrateAt, SkinDock.PunchScale(new Vector3(Punch), PunchSeconds))
            .Insert(FadeAt, ParentGroup.TweenAlpha(0, FadeSeconds))
            .OnComplete(() => PayAndOffer(skin))
            .For(this);
    }

    private void PayAndOffer(Skin skin)
    {
        if (RewardManager.instance is { } rewards)
        {
            CurrencyManager.Coins.Add(rewards.coinsEarned);
            rewards.coinsEarned = 0;
        }

        OnSkinProgressionReadyEvent.Raise(skin);
    }
}
