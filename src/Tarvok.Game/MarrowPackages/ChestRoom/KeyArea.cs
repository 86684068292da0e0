namespace MarrowPackages.Tech.ChestRoom;

/// <summary>The room's row of keys, which are spent from the right.</summary>
public class KeyArea : Component
{
    [Wired] public KeyVisual keyTemplate = null!;
    public List<KeyVisual> keys = [];

    public int KeysLeft => keys.Count(key => key.isKeyEnable);

    /// <summary>Restores up to so many spent keys. The row grows only if more are left over than it holds.</summary>
    public void SetKeys(int count)
    {
        foreach (var key in keys)
        {
            if (count >= 1 && key.CanBeEnable())
                count--;
        }

        while (keys.Count < count)
        {
            keys.Add(keyTemplate.Copy(Transform));
            keys[^1].Enable();
        }
    }

    public bool UseAKey() => keys.FindLast(key => key.isKeyEnable)?.CanBeDisable() ?? false;

    public bool IsAKeyAvailable() => KeysLeft > 0;
}
