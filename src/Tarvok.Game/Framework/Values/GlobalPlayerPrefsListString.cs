namespace Tarvok.Framework;

/// <summary>A list of texts kept in the preferences. Each read gives a new list.</summary>
public class GlobalPlayerPrefsListString : IGlobalValueSO
{
    public string NAME => field ??= "GlobalPlayerPrefsLIST<STRING>_" + Name;

    public List<string> Value
    {
        get => [.. _Value];
        set => PreferenceLists.SetTexts(NAME, value);
    }

    public string[] _Value => PreferenceLists.GetTexts(NAME);
}
