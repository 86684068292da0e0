namespace Tarvok.UI;

/// <summary>An element that is shown and hidden through its canvas group.</summary>
public class UIElement : Component
{
    [Wired] public CanvasGroup canvasGroup = null!;

    public virtual void Show()
    {
        FadeIn();
        StartAnim();
    }

    public virtual void FadeIn() => canvasGroup.EnableCG();

    public virtual void StartAnim() { }

    public virtual void Hide()
    {
        FadeOut();
        StopAnim();
    }

    public virtual void FadeOut() => canvasGroup.DisableCG();

    public virtual void StopAnim() { }
}
