namespace MarrowPackages.Tech.RVModules;

/// <summary>The place to refresh a video offer. With no advertising network there is nothing to refresh.</summary>
public class RVRoutineRefresher : Component
{
    public IEnumerator<Wait> RefreshRV()
    {
        yield break;
    }

    protected override void OnEnabled() => StartRoutine(RefreshRV());
}
