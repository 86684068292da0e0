namespace Tarvok.UI;

/// <summary>
/// The full-screen cover that hides scene changes. It starts opaque, runs on real time, and each fade replaces the
/// running one, whose callback is then never called.
/// </summary>
public sealed class FadeManager : Component
{
    private const float FlashAlpha = 0.5f;
    private const float FlashSeconds = 0.3f;

    private static readonly LaunchLocal<FadeManager?> Live = new();

    [Wired] public GlobalColor colorIn = null!;
    [Wired] public GlobalColor colorOut = null!;
    [Wired] public GlobalFloat durationIn = null!;
    [Wired] public GlobalFloat durationOut = null!;
    [Wired] public GlobalFloat delayIn = null!;
    [Wired] public GlobalFloat delayOut = null!;
    [Wired] public CanvasGroup canvasHidder = null!;
    [Wired] public Image canvasImageHidder = null!;

    public static FadeManager? instance => Live.Value.OrNull();

    protected override void OnCreated()
    {
        // A second cover would start opaque, and stay so once the first is no longer the one that is faded.
        if (instance != null)
        {
            SceneObject.Destroy();
            return;
        }

        Live.Value = this;
        SceneObject.Persist();
        Cover(colorIn.value, alpha: 1, blocksTouches: true);
    }

    /// <summary>Covers the screen. The cover stays, and blocks touches, until the next fade.</summary>
    public void DOFadeIn(Action? onCompleted = null)
    {
        if (durationIn.value > 0)
            ForcedAnimIn(colorIn.value, durationIn.value, delayIn.value, onCompleted);
        else
            Uncover(onCompleted);
    }

    public void DOFadeOut(Action? onCompleted = null)
    {
        if (durationOut.value > 0)
            ForcedAnimOut(colorOut.value, durationOut.value, delayOut.value, onCompleted);
        else
            Uncover(onCompleted);
    }

    /// <summary>Covers with the given timing. The cover takes <see cref="colorIn"/> whatever is passed.</summary>
    public void ForcedAnimIn(Color forcedColor, float forcedDuration, float forcedDelay, Action? onCompleted)
    {
        Cover(colorIn.value, alpha: 0, blocksTouches: true);
        FadeTo(1, forcedDuration).WithDelay(forcedDelay).OnComplete(onCompleted);
    }

    /// <summary>Uncovers with the given timing. The cover takes <see cref="colorOut"/> whatever is passed.</summary>
    public void ForcedAnimOut(Color forcedColor, float forcedDuration, float forcedDelay, Action? onCompleted)
    {
        Cover(colorOut.value, alpha: 1, blocksTouches: true);
        FadeTo(0, forcedDuration).WithDelay(forcedDelay).OnComplete(() => Uncover(onCompleted));
    }

    public void DOFlash(Action? OnCompleted = null) => DOFlash(Color.White, OnCompleted);

    public void DOFlash(Color color, Action? onCompleted)
    {
        Cover(color, FlashAlpha, blocksTouches: false);
        FadeTo(0, FlashSeconds).OnComplete(onCompleted);
    }

    private void Cover(Color color, float alpha, bool blocksTouches)
    {
        canvasHidder.KillTweens();
        canvasImageHidder.Color = color;
        canvasHidder.EnableCG(alpha, blocksTouches, blocksTouches);
    }

    private void Uncover(Action? onCompleted)
    {
        canvasHidder.KillTweens();
        canvasHidder.DisableCG();
        onCompleted?.Invoke();
    }

    private Tween FadeTo(float alpha, float seconds) =>
        canvasHidder.TweenAlpha(alpha, seconds).WithEase(Ease.Linear).InRealTime();
}
