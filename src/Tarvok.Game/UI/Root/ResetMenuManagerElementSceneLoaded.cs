namespace Tarvok.UI;

/// <summary>Gives an element its scale back at every scene change, where a reload may have frozen it.</summary>
public sealed class ResetMenuManagerElementSceneLoaded : Component
{
    [Wired] public RectTransform rect = null!;
    [Wired] public Transform t = null!;
    public Vector3 scale = Vector3.One;

    /// <summary>Takes the element and its present scale as what to restore. Called while authoring.</summary>
    public void DOAwake()
    {
        t = rect = this.RectTransform;
        scale = t.LocalScale;
    }

    protected override void OnFirstFrame()
    {
        SceneLoader.Loaded += Restore;
        SceneLoader.Unloaded += Restore;
    }

    protected override void OnDestroyed()
    {
        SceneLoader.Loaded -= Restore;
        SceneLoader.Unloaded -= Restore;
    }

    private void Restore(Scene scene)
    {
        rect.KillTweens();
        t.KillTweens();
        t.LocalScale = scale;
    }
}
