/*
 * Colours the button from ButtonNextLevelSettings on its first frame, then fades it in and out
 * through its canvas group.
 */
namespace Tarvok.UI;

/// <summary>The button that leaves a level-end panel.</summary>
public sealed class UIButtonNextLevel : Component
{
    [Wired] public CanvasGroup canvasGroup = null!;
    [Wired] public Image imageOutline = null!;
    [Wired] public Label text = null!;
    [Wired] public Image imageMain = null!;

    protected override void OnFirstFrame()
    {
        var look = ButtonNextLevelSettings.instance;
        imageOutline.Color = look.buttonNextLevelOulineColor;
        text.Color = look.buttonNextLevelTextColor;
        imageMain.Color = look.buttonNextLevelMainColor;
    }

    /// <summary>
    /// FadeIn also activates the object, so this works after a fade-out has deactivated it.
    /// </summary>
    public void Show() => canvasGroup.FadeIn();

    public void Hide()
    {
        // FadeOut does not stop running tweens itself, so a fade-in is ended here first.
        canvasGroup.KillTweens();
        DOFadeOut();
    }

    public void DOFadeOut() => canvasGroup.FadeOutAndDeactivate();
}
