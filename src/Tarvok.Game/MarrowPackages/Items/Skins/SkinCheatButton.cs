namespace MarrowPackages.Tech.Items;

/// <summary>Lets a tester's buttons unlock every skin, or lock them all again.</summary>
public class SkinCheatButton : Component
{
    public void OnUnlockAllSkinsClicked() => SkinManager.Required.CollectAllSkins();

    public void OnLockAllSkinsClicked() => Shop.Required.UnBuyEverySkins(true);
}
