/*
 * Searches the current stage's trees root by root, in the order they became roots, leaving the
 * descent into each tree to the search methods of SceneElement.
 */
namespace Tarvok.Platform;

/// <summary>Look-ups over the scene and the persistent objects. They walk everything, so keep what they find.</summary>
public static class SceneGraph
{
    public static ReadOnlySpan<SceneObject> Roots => Stage.Current.Roots;

    public static T? Find<T>(bool includeInactive = false) where T : class
    {
        foreach (var root in Roots)
        {
            // An inactive root hides its whole tree unless inactive objects are included; a doomed
            // root is skipped either way.
            if (root.IsSearched(includeInactive) && root.FindInChildren<T>(includeInactive) is { } match)
                return match;
        }

        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        List<T> matches = [];
        foreach (var root in Roots)
        {
            if (root.IsSearched(includeInactive))
                root.CollectInChildren(matches, includeInactive);
        }

        return matches;
    }

    /// <summary>
    /// Gathers all objects before comparing names, so even an early match costs the full walk.
    /// </summary>
    public static SceneObject? FindNamed(string name, bool includeInactive = false) =>
        FindAll<SceneObject>(includeInactive).Find(each => each.Name == name);
}
