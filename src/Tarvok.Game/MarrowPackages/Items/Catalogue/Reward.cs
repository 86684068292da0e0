namespace MarrowPackages.Tech.Items;

/// <summary>A pack that costs nothing and keeps no state. A content that names no item is skipped.</summary>
public class Reward : Pack
{
    public override void LoadFrom(SavedPack? saved) { }

    protected override bool OnCollect()
    {
        CollectContents();
        return true;
    }
}
