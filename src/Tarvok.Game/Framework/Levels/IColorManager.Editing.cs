namespace Tarvok.Framework;

/// <summary>The operations that keep keys, themes and materials in step while they are edited.</summary>
public partial class IColorManager
{
    public static Color GetButtonColor() => new(0, 0, 1, 1);

    /// <summary>Lists every key that any theme holds, in order of first appearance.</summary>
    public void Refresh()
    {
        keys = [.. levelColors.SelectMany(theme => theme.stringColorDictionary.Keys).Distinct()];
        CompleteMaterialTable();
    }

    /// <summary>Gives each theme the keys that it lacks, in white.</summary>
    public void OnKeyListChanged()
    {
        foreach (var theme in levelColors)
            keys.ForEach(key => theme.stringColorDictionary.TryAdd(key, Color.White));
        CompleteMaterialTable();
    }

    /// <summary>Appends a copy of the last theme, or an all-white one when there is none yet.</summary>
    public virtual void CreateNewEntryInDictionary()
    {
        Log.Info("On Clicked + button - CreateNewEntryInDictionary");
        levelColors.Add(levelColors is [.., var last] ? new LevelColors(last) : new LevelColors(keys));
    }

    public virtual void OnBeginLevelColorList(int index) { }

    public virtual void OnEndLevelColorList(int index) { }

    private void CompleteMaterialTable() => keys.ForEach(key => dicoKeyMat.TryAdd(key, []));
}
