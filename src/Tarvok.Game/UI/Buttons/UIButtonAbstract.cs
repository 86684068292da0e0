/*
 * Gives buttons a shared way to show, hide and set up, with hooks for subclasses to override.
 */
namespace Tarvok.UI;

/// <summary>A base for buttons that appear at once and fade away.</summary>
public abstract class UIButtonAbstract : Component, IUIElement
{
    [Wired] public CanvasGroup canvasGroup = null!;

    protected override void OnFirstFrame() => Setup();

    public virtual void Setup() { }

    public virtual void Show()
    {
        // Stops a fade-out still under way, whose completion would otherwise deactivate the button
        // just shown.
        canvasGroup.KillTweens();
        canvasGroup.Alpha = 1;
        canvasGroup.AllowInput(true);
    }

    public virtual void Hide()
    {
        canvasGroup.KillTweens();
        canvasGroup.FadeOut(OnHideCompleted);
    }

    public virtual void OnHideCompleted() => SceneObject.SetActive(false);

    public virtual CanvasGroup GetCanvasGroup() => canvasGroup;

    public virtual void OnClicked() { }
}
