/*
 * Showing activates the container object, enables the canvas and sets the group's alpha and input;
 * hiding reverses only the group and the canvas. Outside play mode both do nothing.
 */
namespace Tarvok.UI;

/// <summary>The visible part of a panel. It is shown and hidden, never made or destroyed.</summary>
public class UIPanelContainer : CvBehaviour
{
    [Wired] public CanvasGroup canvasGroup = null!;
    [Wired] public Canvas canvas = null!;
    [Wired] public SceneObject containerObject = null!;

    public virtual void Show() => Show(1, true, true);

    public virtual void Show(float alpha, bool interectable, bool blockraycast)
    {
        if (!Application.IsPlaying)
            return;

        containerObject.SetActive(true);
        canvas.IsEnabled = true;
        canvasGroup.EnableCG(alpha, interectable, blockraycast);
    }

    public virtual void Hide()
    {
        if (!Application.IsPlaying)
            return;

        // The container object stays active, so hiding does not deactivate what lies under it.
        canvasGroup.DisableCG();
        canvas.IsEnabled = false;
    }

    public CanvasGroup GetCanvasGroup() => canvasGroup;
}
