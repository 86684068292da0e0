/// <summary>Covers the screen at start-up, and fades away when the loading animation starts.</summary>
public class CanvasFixBlueBackgroundShopAtRun : Component
{
    private const float FadeSeconds = 0.15f;

    /// <summary>The scene changes seen, up to the second.</summary>
    public int sceneCount;

    public void OnUILoadingAnimStart()
    {
        SceneLoader.ActiveChanged -= SceneManagerOnactiveSceneChanged;
        Get<CanvasGroup>().TweenAlpha(0, FadeSeconds).WithEase(Ease.Linear).InRealTime()
            .OnComplete(SceneObject.Destroy);
    }

    public void SceneManagerOnactiveSceneChanged(Scene scene)
    {
        if (++sceneCount > 1)
            SceneLoader.ActiveChanged -= SceneManagerOnactiveSceneChanged;
    }

    protected override void OnFirstFrame() => SceneLoader.ActiveChanged += SceneManagerOnactiveSceneChanged;

    protected override void OnDestroyed() => SceneLoader.ActiveChanged -= SceneManagerOnactiveSceneChanged;
}
