/*
 * Shows the title at a given scale, and hides it by shrinking and fading it together before
 * deactivating the object.
 */
namespace Tarvok.UI;

/// <summary>The game's title over a level that has not started.</summary>
public sealed class UILogo : Component
{
    private const float HideSeconds = 0.3f;

    [Wired] public CanvasGroup canvasGroup = null!;

    public void Show(float scale)
    {
        // A Hide still under way would go on fading and shrinking the title.
        canvasGroup.KillTweens();
        canvasGroup.Alpha = 1;
        Transform.KillTweens();
        Transform.LocalScale = new Vector3(scale);
        SceneObject.SetActive(true);
    }

    public void Hide()
    {
        Transform.TweenScale(0, HideSeconds);
        canvasGroup.TweenAlpha(0, HideSeconds).OnComplete(() => SceneObject.SetActive(false));
    }
}
