/*
 * Keeps the registered scenes, the active one and at most one pending request, all held per
 * launch. Load only records a request; FinishLoad carries it out once it no longer defers
 * activation, by destroying the old roots, building the new scene and raising the events in the
 * order Unloaded, ActiveChanged, Loaded.
 */
namespace Tarvok.Platform;

/// <summary>Replaces the active scene by build index. Persistent objects stay.</summary>
public static class SceneLoader
{
    private static readonly LaunchLocal<State> PerLaunch = new(() => new State());

    public static event Action<Scene> Unloaded
    {
        add => PerLaunch.Value.Unloaded += value;
        remove => PerLaunch.Value.Unloaded -= value;
    }

    public static event Action<Scene> ActiveChanged
    {
        add => PerLaunch.Value.ActiveChanged += value;
        remove => PerLaunch.Value.ActiveChanged -= value;
    }

    public static event Action<Scene> Loaded
    {
        add => PerLaunch.Value.Loaded += value;
        remove => PerLaunch.Value.Loaded -= value;
    }

    /// <summary>None before the first load has finished.</summary>
    public static Scene? Active => PerLaunch.Value.Active;

    public static IEnumerable<Scene> Scenes => PerLaunch.Value.Scenes.Values;

    /// <summary>
    /// Registering an index again replaces the scene held there.
    /// </summary>
    public static void Register(int buildIndex, string name, Action build) =>
        PerLaunch.Value.Scenes[buildIndex] = new Scene(buildIndex, name, build);

    /// <summary>Requests a scene in place of any that is still pending. An unknown index gives none.</summary>
    public static SceneLoad? Load(int buildIndex, bool defersActivation = false)
    {
        var state = PerLaunch.Value;
        if (state.Scenes.TryGetValue(buildIndex, out var scene))
            return state.Pending = new SceneLoad(scene) { DefersActivation = defersActivation };

        // An earlier pending request stays in place, so an unknown index does not cancel it.
        Log.Error($"There is no scene with the build index {buildIndex}.");
        return null;
    }

    internal static void FinishLoad()
    {
        var state = PerLaunch.Value;
        if (state.Pending is not { DefersActivation: false } load)
            return;

        // Cleared before any teardown or building, so a Load called from those steps or from a
        // handler stays pending for the next call instead of being wiped.
        state.Pending = null;
        Stage.Current.DestroyRoots(includePersistent: false);
        if (state.Active is { } previous)
            Log.Guard(previous, state.Unloaded);

        // Set before the build, so code that runs while the scene is being made already reads it
        // as Active.
        state.Active = load.Scene;
        Log.Guard(load.Scene, Build);
        load.IsDone = true;
        Log.Guard(load.Scene, state.ActiveChanged);
        Log.Guard(load.Scene, state.Loaded);
    }

    private static void Build(Scene scene) => SceneObject.Build(() =>
    {
        scene.Build();
        return scene;
    });

    private sealed class State
    {
        /// <summary>
        /// Sorted by build index, so registering 2, 0, 1 still lists 0, 1, 2.
        /// </summary>
        public readonly SortedList<int, Scene> Scenes = [];
        public Scene? Active;
        public SceneLoad? Pending;
        public Action<Scene>? Unloaded;
        public Action<Scene>? ActiveChanged;
        public Action<Scene>? Loaded;
    }
}
