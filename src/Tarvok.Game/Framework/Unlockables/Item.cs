// A namespace of its own, which is not imported everywhere, keeps this apart from the catalogue's Item.
namespace Tarvok.Framework.Unlockables;

/// <summary>Something in the world that has a stand-in to show in the interface.</summary>
public class Item : Component
{
    [Wired] public SceneObject objectToShowInUI = null!;

    public SceneObject GetObjectToShowInUI() => objectToShowInUI;
}
