namespace MarrowPackages.Tech.RVModules;

/// <summary>The place to refresh a video offer. With no advertising network there is nothing to refresh.</summary>
public class RVRoutineRefresher : Component
{
    /// <summary>The offer that a refresh would concern.</summary>
    public SceneObject? RVDock;

    public IEnumerator<Wait> RefreshRV()
    {
        yield break;
    }

    protected override void OnEnabled() => StartRoutine(RefreshRV());
}
