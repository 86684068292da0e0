namespace MarrowPackages.Tech.Items;

/// <summary>The player's state of one item. The names of these types and fields are part of the save files.</summary>
[Serializable]
public class SavedItem(int id)
{
    public int id = id;
}

[Serializable]
public class SavedCurrency(int id, double value) : SavedItem(id), ICheckedRecord
{
    public double value = value;

    /// <summary>A balance never falls below nothing.</summary>
    public string? Fault => value < 0 ? StoredValue.NoPlayMakes(nameof(value), value) : null;
}

[Serializable]
public class SavedSkin(int id, bool isCollected, bool isUsed) : SavedItem(id)
{
    public bool isCollected = isCollected;
    public bool isUsed = isUsed;
}
