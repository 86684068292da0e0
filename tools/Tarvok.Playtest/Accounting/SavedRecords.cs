using MarrowPackages.Tech.ChestRoom;
using Tarvok.Content;

namespace Tarvok.Playtest;

/// <summary>
/// Every value in the stores, as the running game holds it: the wallet, the guns owned and worn, the upgrades, the
/// level, the keys, the quests, the gift's day, the wheel's and the chest's dates and the running event among them.
/// What the game held when it was closed, it must hold again when it is launched.
/// </summary>
internal static class SavedRecords
{
    /// <summary>Read through the stores, so what is set and not yet written counts as well.</summary>
    public static Dictionary<string, object> Read(GameDriver game)
    {
        var folder = new DataFolder(game.DataPath);
        Dictionary<string, object> values = [];
        foreach (var (key, stored) in PreferenceFile.Load(folder))
            values[key] = stored switch
            {
                int => Preferences.GetInt(key, int.MinValue),
                float => Preferences.GetFloat(key, float.NaN),
                _ => Preferences.GetString(key, "\0"),
            };

        foreach (var name in folder.List(BinaryUtility.Extension))
        {
            var key = name[..^BinaryUtility.Extension.Length];
            if (BinaryPrefs.GetObject(key) is not { } stored)
                continue;
            if (stored is string or ValueType)
                values[key] = stored;
            foreach (var field in SavedGame.FieldsOf(stored))
                values[$"{key}/{field.Name}"] = field.GetValue(stored)!;
        }

        return values;
    }

    /// <summary>The values that the launch does not hold as the quit left them.</summary>
    /// <remarks>
    /// A quit hands over what the player has already won: coins on their way, which the ledger reckons, keys picked up
    /// in the level and the gun that a roulette was still revealing. Those may only grow.
    /// </remarks>
    public static IEnumerable<string> Changes(Dictionary<string, object> atQuit, Dictionary<string, object> atLaunch) =>
        atQuit.Where(value => !Equals(value.Value, atLaunch.GetValueOrDefault(value.Key)) && !IsHandedOver(value.Key,
                value.Value, atLaunch.GetValueOrDefault(value.Key)))
            .Select(value => $"{value.Key} was {value.Value} and is {atLaunch.GetValueOrDefault(value.Key) ?? "gone"}");

    private static bool IsHandedOver(string key, object atQuit, object? atLaunch) =>
        key == $"{Items.Coins.SaveKey}/{nameof(SavedCurrency.value)}"
        || (key == ChestRoomKeysManager.TOTAL_COLLECTED_KEY && atLaunch is int keys && keys > (int)atQuit)
        || (key.EndsWith("/isCollected", StringComparison.Ordinal) && atLaunch is true);
}
