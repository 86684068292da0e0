namespace Tarvok.Framework.Unlockables;

/// <summary>Something that the player can unlock.</summary>
public class Unlockable : Component
{
    public Unlockable? data;
}

/// <summary>The base of components that keep a game's unlockables.</summary>
public class UnlockableManagerBase : Component
{
    public List<Unlockable> list = [];
}

/// <summary>How far the player is from unlocking something.</summary>
public class UnlockableSO : Asset
{
    public float progression;
    public bool isUnlocked;
    public Sprite? icon;
}
