/*
 * Shows the logo at full alpha and fades it out on each change to a scene whose build index is
 * Menu or higher.
 */
namespace Tarvok.Services;

/// <summary>Flashes the second studio's logo when the menu scene comes in.</summary>
public sealed class LoadingLogoBrisklet : Component
{
    private const float FadeSeconds = 0.3f;

    [Wired] public CanvasGroup canvasGroup = null!;

    protected override void OnCreated()
    {
        SceneObject.Persist();
        Hide();
        // The object persists across scenes, so one subscription serves every change until
        // OnDestroyed removes it.
        SceneLoader.ActiveChanged += OnActiveSceneChanged;
    }

    protected override void OnDestroyed() => SceneLoader.ActiveChanged -= OnActiveSceneChanged;

    private void OnActiveSceneChanged(Scene scene)
    {
        if (scene.BuildIndex < BuildIndex.Menu)
            return;

        // An earlier fade still running would lower the alpha again and hide the new flash early.
        canvasGroup.KillTweens();
        canvasGroup.Alpha = 1;
        canvasGroup.SceneObject.SetActive(true);
        canvasGroup.TweenAlpha(0, FadeSeconds).OnComplete(Hide);
    }

    private void Hide() => canvasGroup.SceneObject.SetActive(false);
}
