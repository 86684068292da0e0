namespace Tarvok.Platform;

/// <summary>
/// A template is a wired object tree that never runs, known by its root or one of the root's components. A copy of a
/// template, or of a live object, takes its current field values: lists and plain objects are duplicated, references
/// into the tree and handlers bound to it point into the copy, and assets and objects outside the tree stay shared.
/// </summary>
public static class Template
{
    /// <exception cref="InvalidOperationException">A handler is a lambda that captured part of the tree.</exception>
    public static T Build<T>(Func<T> build) where T : SceneElement
    {
        var template = Stage.Current.Construct(build, wake: false);
        Wiring.RefuseCapturedParts(template.Transform.Root);
        return template;
    }

    /// <summary>Copies an object with its descendants. The copy keeps the original's local pose.</summary>
    /// <returns>The part of the copy that stands where <paramref name="original"/> stands in its tree.</returns>
    public static T Copy<T>(this T original, SceneElement? parent = null) where T : SceneElement =>
        SceneObject.Build(() => TreeCopier.Copy(original, parent));

    /// <summary>Copies an object to a pose in the world, which it has before its components are created.</summary>
    public static T Copy<T>(this T original, Vector3 position, Quaternion rotation, SceneElement? parent = null)
        where T : SceneElement => SceneObject.Build(() =>
    {
        var copy = TreeCopier.Copy(original, parent);
        copy.Transform.SetPose(position, rotation);
        return copy;
    });
}
