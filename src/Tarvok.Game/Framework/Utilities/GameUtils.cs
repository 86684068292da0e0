namespace Tarvok.Framework;

/// <summary>Helpers for objects that are drawn.</summary>
public static class GameUtils
{
    private static readonly LaunchLocal<PropertyBlock> Block = new(() => new PropertyBlock());

    public static PropertyBlock matPropBlock => Block.Value;

    /// <summary>
    /// The box around all enabled renderers on and under an object; empty, at the origin, without any.
    /// </summary>
    public static Bounds GetBounds(SceneObject target) => GetBounds(target.AllInChildren<Renderer>());

    /// <summary>The box around those of some renderers that are enabled.</summary>
    public static Bounds GetBounds(IEnumerable<Renderer> renderers) =>
        renderers
            .Where(renderer => renderer.IsEnabled)
            .Aggregate((Bounds?)null, (all, renderer) => all?.Including(renderer.Bounds) ?? renderer.Bounds)
        ?? default;
}
