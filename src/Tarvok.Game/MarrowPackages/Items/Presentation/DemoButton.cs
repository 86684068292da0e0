namespace MarrowPackages.Tech.Items;

/// <summary>Lets a button open the claim popup on a random skin, to try it out.</summary>
public class DemoButton : Component
{
    [Wired] public ItemClaimer itemClaimer = null!;
    public List<Skin> skins = [];

    public void LaunchItemClaimer()
    {
        if (skins.GetRandomValue() is { } skin)
            itemClaimer.ShowItem(skin);
    }
}
