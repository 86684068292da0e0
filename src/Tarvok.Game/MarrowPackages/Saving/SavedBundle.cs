namespace MarrowPackages.Tool.Shop;

/// <summary>How often a bundle was bought. The names of this type and its field are part of the save files.</summary>
[Serializable]
public class SavedBundle(string id, int currentAmount) : SavedPack(id), ICheckedRecord
{
    public int currentAmount = currentAmount;

    public string? Fault => currentAmount < 0 ? StoredValue.NoPlayMakes(nameof(currentAmount), currentAmount) : null;
}
