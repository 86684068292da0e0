namespace MarrowPackages.Tool.Shop;

/// <summary>How often a bundle was bought. The names of this type and its field are part of the save files.</summary>
[Serializable]
public class SavedBundle(string id, int currentAmount) : SavedPack(id)
{
    public int currentAmount = currentAmount;
}
