namespace MarrowPackages.Tech.ChestRoom;

/// <summary>Counts the keys found in levels, and spends them on the chest room.</summary>
public class ChestRoomKeysManager : SingletonMB<ChestRoomKeysManager>
{
    public const string LAST_COLLECTED_KEY_LEVEL = "Marrow_Last_Collected_Key_Level";
    public const string TOTAL_COLLECTED_KEY = "Marrow_Total_Collected_Key";

    public int KeysNeededToOpen = 3;

    public event Action? OnKeyCollected;

    public int LevelsToWait => 2;

    public int CurrentKeys => _keysCount;

    private static int _lastCollectedKey
    {
        get => Preferences.GetInt(LAST_COLLECTED_KEY_LEVEL, 0, 0, CurrentLevel.MostLevelsInALifetime);
        set => Preferences.SetInt(LAST_COLLECTED_KEY_LEVEL, value);
    }

    private static int _keysCount
    {
        get => Preferences.GetInt(TOTAL_COLLECTED_KEY, 0, 0, int.MaxValue);
        set => Preferences.SetInt(TOTAL_COLLECTED_KEY, value);
    }

    /// <summary>
    /// Opening the room takes every key held, however many they are. They are spent with the first chest whose prize
    /// is shown; from then on the total is what the room has left unused, so that a game that ends in the room, however
    /// it ends, keeps those and loses the rest.
    /// </summary>
    /// <returns>True when the room is up and will start the next level; otherwise that is left to the caller.</returns>
    public bool TryOpenChestRoom()
    {
        if (!HasEnoughKey() || RVWrapper.Instance?.Show(ChestRoom.ObjectName) != true)
            return false;

        if (RVWrapper.Required.rvModuleAuthorized is ChestRoom room)
            room.ChargeWithPrizes(() => _keysCount = room.keyArea.KeysLeft);
        return true;
    }

    public void ComputeKeyCollected(int currentLevel)
    {
        _lastCollectedKey = currentLevel;
        _keysCount++;
        OnKeyCollected?.Invoke();
    }

    public bool ShouldSpawnKey(int currentLevel) =>
        ABTestHandler.instance is { USE_CHEST_ROOM.value: true } && currentLevel >= _lastCollectedKey + LevelsToWait;

    public bool HasEnoughKey() => _keysCount >= KeysNeededToOpen;

    protected override void OnDestroySpecific() => Log.Info("OnDestroySpecific - ON DESTROY CHEST ROOM KEY MANAGER");
}
