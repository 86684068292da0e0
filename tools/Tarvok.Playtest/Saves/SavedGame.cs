using System.Reflection;
using System.Runtime.Serialization;
using Tarvok.Content;

namespace Tarvok.Playtest;

/// <summary>The save of someone who has played for some days, to be copied into fresh data folders.</summary>
internal sealed class SavedGame
{
    private const int Days = 4;
    private const int LevelsPerDay = 4;

    private readonly Dictionary<string, byte[]> _files;

    private SavedGame(GameDriver game)
    {
        var folder = new DataFolder(game.DataPath);
        _files = folder.List(BinaryUtility.Extension).Append(PreferenceFile.Name).Append(PreferenceFile.SpareName)
            .ToDictionary(name => name, name => folder.Read(name)!);
        Preferences = PreferenceFile.Load(folder);
        Date = game.Calendar.Now;
    }

    public static NrbfReader Reader { get; } = new(
        typeof(SavedItem), typeof(SavedCurrency), typeof(SavedSkin), typeof(SavedPack), typeof(SavedBundle),
        typeof(SavedPayment), typeof(SavedPaymentCurrency));

    public IReadOnlyDictionary<string, byte[]> Files => _files;

    public IReadOnlyDictionary<string, object> Preferences { get; }

    /// <summary>When the game was closed.</summary>
    public DateTimeOffset Date { get; }

    /// <summary>It is played for real, so whatever a new feature saves is in it.</summary>
    public static SavedGame Play()
    {
        using var game = new GameDriver(GameContent.Start);
        var campaign = new Campaign(game);
        for (var level = 1; level <= Days * LevelsPerDay; level++)
        {
            campaign.WinLevel();
            if (level % LevelsPerDay == 0 && level < Days * LevelsPerDay)
                campaign.RelaunchAfter(TimeSpan.FromDays(1));
        }

        Array.ForEach(["Gear", "Sound"], game.PressWhenReady);
        game.Quit();
        return new SavedGame(game);
    }

    /// <summary>
    /// Every value that can be read from a folder: preferences by key, the save store by file and field.
    /// </summary>
    /// <remarks>It needs no running game, and changes nothing in a folder that is sound.</remarks>
    public static Dictionary<string, object> ValuesIn(DataFolder folder)
    {
        var values = PreferenceFile.Load(folder);
        foreach (var name in folder.List(BinaryUtility.Extension))
        {
            try
            {
                var stored = Reader.Read(folder.Read(name)!);
                if (stored is string or ValueType)
                    values[name] = stored;
                foreach (var field in FieldsOf(stored))
                    values[$"{name}/{field.Name}"] = field.GetValue(stored)!;
            }
            catch (SerializationException)
            {
                // Its values are lost, which their absence says.
            }
        }

        return values;
    }

    /// <summary>Those of a saved record; a plain value has none.</summary>
    public static FieldInfo[] FieldsOf(object stored) =>
        stored.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public);

    public void CopyTo(DataFolder folder)
    {
        foreach (var (name, bytes) in _files)
            File.WriteAllBytes(folder.PathOf(name), bytes);
    }
}
