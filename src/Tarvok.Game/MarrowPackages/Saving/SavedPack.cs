namespace MarrowPackages.Tech.Items;

/// <summary>The player's state of one pack. The names of this type and its field are part of the save files.</summary>
[Serializable]
public class SavedPack(string id)
{
    public string id = id;
}
