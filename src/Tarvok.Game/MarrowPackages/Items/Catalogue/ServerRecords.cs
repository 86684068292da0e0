namespace MarrowPackages.Tech.Items;

// Plain configuration records from which the catalogue's assets can be filled.

/// <summary>What the records of items and of packs have in common.</summary>
[Serializable]
public abstract class CatalogueServer
{
    public int id = CatalogueId.None;
    public string itemName = "";
    public string image = "";
    public string color = "";

    internal Sprite? LoadImage() => Resources.Load<Sprite>("Sprites/" + image);

    /// <summary>White, which tints nothing, when the text is no colour.</summary>
    internal Color ParseColor() => Color.TryParse(color, out var parsed) ? parsed : Color.White;
}

[Serializable]
public class ItemServer : CatalogueServer;

[Serializable]
public class CurrencyServer : ItemServer
{
    public bool enabled;
    public double defaultAmount;
    public double maxAmount = double.MaxValue;
}

[Serializable]
public class SkinServer : ItemServer
{
    public bool enabled = true;
    public bool unlockAtStart;
    public double price;
}

[Serializable]
public class PackServer : CatalogueServer
{
    public int[] contentIds = [];
    public int[] contentAmounts = [];
}

[Serializable]
public class RewardServer : PackServer;
