namespace MarrowPackages.Tech;

/// <summary>A component type of which the loaded scenes are expected to hold one, found on demand.</summary>
public abstract class SingletonMB<T> : Component
    where T : SingletonMB<T>
{
    private static readonly LaunchLocal<T?> Found = new();
    private static readonly LaunchLocal<bool> Quitting = new();

    /// <summary>The one instance, or null when none is loaded. Reading it never creates one.</summary>
    public static T? Instance => Found.Value.OrNull() ?? (Found.Value = Search());

    /// <summary>The same, for code that cannot run without it.</summary>
    public static T Required => Instance ?? throw new InvalidOperationException($"No {typeof(T).Name} is loaded.");

    protected static bool _isQuitting => Quitting.Value;

    public static void SetActive(bool active) => Instance?.SceneObject.SetActive(active);

    protected override void OnApplicationQuit() => Quitting.Value = true;

    protected sealed override void OnDestroyed() => OnDestroySpecific();

    /// <summary>Where a derived type cleans up when it is destroyed.</summary>
    protected virtual void OnDestroySpecific()
    {
    }

    private static T? Search()
    {
        var loaded = SceneGraph.FindAll<T>();
        if (loaded.Count > 1)
            Log.Warning("There is more than one manager of this type in this scene : " + typeof(T).Name);
        return loaded.Count > 0 ? loaded[0] : null;
    }
}
