namespace Tarvok.Content;

/// <summary>Everything that the player can own. Ids name save files: they are literals that never change.</summary>
public static partial class Items
{
    [Resource("Data/Item/Currency/Coins")]
    public static Currency Coins => Resources.Declare("Coins", () => new Currency
    {
        id = 1,
        itemName = "Coins",
        icon = Icons.Coin,
        enabled = true,
    });
}
