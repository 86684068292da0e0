namespace MarrowPackages.Tool.Shop;

/// <summary>
/// A part of a skin's model that only the shop's preview shows, because in a level the game supplies it.
/// </summary>
public class ShowcaseOnly : Component
{
    protected override void OnCreated() => SceneObject.SetActive(FindInParents<Shop>() is not null);
}
