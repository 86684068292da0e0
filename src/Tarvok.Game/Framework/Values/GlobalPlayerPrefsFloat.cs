namespace Tarvok.Framework;

/// <summary>A number kept in the preferences under the asset's name.</summary>
public class GlobalPlayerPrefsFloat : IGlobalValueSO
{
    public string NAME => field ??= "GlobalPlayerPrefsFloat_" + Name;

    public float value
    {
        get => Preferences.GetFloat(NAME, 0);
        set => Preferences.SetFloat(NAME, value);
    }
}
