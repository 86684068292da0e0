namespace MarrowPackages.Tech.RVModules;

/// <summary>Says how many coins a module has granted since it was shown. A skin has a popup of its own.</summary>
public class PrizeCaption : Component
{
    [Wired] public RVModule module = null!;
    [Wired] public Label amount = null!;

    private int _coins;

    protected override void OnEnabled()
    {
        _coins = 0;
        amount.SceneObject.SetActive(false);
        module.itemCollected += OnItemCollected;
    }

    protected override void OnDisabled() => module.itemCollected -= OnItemCollected;

    private void OnItemCollected(int itemId, int packId, string itemName, int quantity, string moduleName)
    {
        if (ItemManager.Required.GetItem(itemId) is Skin)
            return;

        _coins += quantity;
        amount.Text = CoinUiParent.Priced(_coins);
        amount.SceneObject.SetActive(true);
    }
}
