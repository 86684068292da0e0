namespace Tarvok.Framework;

/// <summary>A list of whole numbers kept in the preferences. Each read gives a new list.</summary>
public class GlobalPlayerPrefsListInt : IGlobalValueSO
{
    public string NAME => field ??= "GlobalPlayerPrefsLIST<INT>_" + Name;

    public List<int> Value
    {
        get => [.. _Value];
        set => PreferenceLists.SetInts(NAME, value);
    }

    public int[] _Value => PreferenceLists.GetInts(NAME);
}
