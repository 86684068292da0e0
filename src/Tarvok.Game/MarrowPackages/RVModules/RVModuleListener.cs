namespace MarrowPackages.Tech.RVModules;

/// <summary>An object that is active in one state of a module and in no other.</summary>
public class DisplayPair
{
    [Wired] public SceneObject root = null!;
    public RVModuleState state;
}

/// <summary>Follows the state of a module.</summary>
public class RVModuleListener : Component
{
    [Wired] public RVModule module = null!;
    public DisplayPair[] displayPairs = [];

    public virtual void OnStateChange(RVModuleState state)
    {
        foreach (var pair in displayPairs)
            pair.root.SetActive(pair.state == state);
    }

    protected override void OnFirstFrame()
    {
        module.StateChanged += OnStateChange;
        OnStateChange(module.State);
    }

    protected override void OnDestroyed() => module.StateChanged -= OnStateChange;
}
