namespace MarrowPackages.Tech.ChestRoom;

/// <summary>The room's grid of chests.</summary>
public class ChestArea : Component
{
    /// <summary>Seconds between one chest's giggle and the next's, so that a wave runs through the grid.</summary>
    private const float Stagger = 0.1f;

    [Wired] public Chest chest = null!;
    [Wired] public SceneObject chestGrid = null!;
    public List<Chest> chests = [];

    public void FillGrid(int count)
    {
        while (chests.Count < count)
        {
            var added = chest.Copy(chestGrid);
            added.SetUp(Stagger * chests.Count);
            chests.Add(added);
        }
    }

    public bool IsChestAvailable() => chests.Exists(each => !each.isOpen);

    public void Clean()
    {
        foreach (var each in chests)
        {
            each.Clean();
            each.SceneObject.DestroyNow();
        }

        chests.Clear();
    }
}
