namespace Tarvok.Framework;

/// <summary>Helpers for objects that are drawn.</summary>
public static class GameUtils
{
    private static readonly LaunchLocal<PropertyBlock> Block = new(() => new PropertyBlock());

    public static PropertyBlock matPropBlock => Block.Value;

    /// <summary>The box around all enabled renderers on and under an object; empty, at the origin, without any.</summary>
    public static Bounds GetBounds(SceneObject target) =>
        target.AllInChildren<Renderer>()
            .Where(renderer => renderer.IsEnabled)
            .Aggregate((Bounds?)null, (all, renderer) => all?.Including(renderer.Bounds) ?? renderer.Bounds)
        ?? default;
}
