namespace Tarvok.UI;

/// <summary>A slot of the panel that previews what later levels bring.</summary>
public sealed class UIFeatureElement : Component
{
    [Wired] public Transform objectToShowParent = null!;

    public static Bounds GetBounds(SceneObject target)
    {
        var renderers = target.AllInChildren<Renderer>();
        Log.Info(FormattableString.Invariant($"Renderer {renderers.Count}"));
        return GameUtils.GetBounds(renderers);
    }

    public void CleanChildOfObjectToShowParent()
    {
        foreach (var child in objectToShowParent.Children.ToArray())
            child.SceneObject.DestroyIfInPlayMode();
    }

    /// <summary>This game's levels bring nothing to preview.</summary>
    public void Show(SceneObject objectToShow, bool isNext) { }
}
