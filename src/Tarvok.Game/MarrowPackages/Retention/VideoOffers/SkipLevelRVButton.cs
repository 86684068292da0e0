/*
 * Grows and fades the button in on Show and reverses this on Hide, which a successful video also
 * triggers after raising the skip event. Show and Hide both stop the running tweens first, so that
 * two animations do not compete.
 */
namespace MarrowPackages.Retention;

/// <summary>Offers to skip a lost level for a video.</summary>
public sealed class SkipLevelRVButton : Component
{
    private const float Seconds = 0.3f;

    [Wired] public CanvasGroup canvasGroup = null!;
    [Wired] public CvGameEvent onClickedSkipLevelWithRVGameOverUI = null!;

    public void Show()
    {
        // Show starts from zero scale, whereas Hide shrinks from whatever scale the button has
        // reached.
        Collapse();
        Animate(shown: true);
    }

    public void Hide()
    {
        StopAnimating();
        Animate(shown: false);
    }

    public void DoSkip() { }

    public void OnRVDone(bool success)
    {
        if (!success)
            return;

        RewardAnalytics.VideoWatched("SkipLevel");
        onClickedSkipLevelWithRVGameOverUI.Raise();
        Hide();
    }

    protected override void OnEnabled() => Collapse();

    private void Collapse()
    {
        StopAnimating();
        canvasGroup.Transform.LocalScale = Vector3.Zero;
        canvasGroup.AllowInput(false);
    }

    private void Animate(bool shown)
    {
        canvasGroup.Transform.TweenScale(shown ? 1 : 0, Seconds);
        canvasGroup.TweenAlpha(shown ? 1 : 0, Seconds);
        // Input switches at once, so a shrinking button takes no more clicks.
        canvasGroup.AllowInput(shown);
    }

    private void StopAnimating()
    {
        canvasGroup.KillTweens();
        canvasGroup.Transform.KillTweens();
    }
}
