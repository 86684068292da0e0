namespace Tarvok.Content;

/// <summary>What a feature needs to put itself into the menu scene.</summary>
/// <param name="Root">The interface root, with its panels.</param>
/// <param name="CoinTarget">The counter's coin: the target, and the parent, of flying coins.</param>
public sealed record MenuStage(MenuManager Root, RectTransform CoinTarget)
{
    /// <summary>A new full-screen layer at one of the <see cref="MenuOrder"/> orders.</summary>
    public RectTransform Layer(string name, int order) => Root.canvas.Layer(name, order);
}
