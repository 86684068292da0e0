namespace Tarvok.Framework;

/// <summary>A flag kept in the preferences, as 1 or 0, under the asset's name.</summary>
public class GlobalPlayerPrefsBool : IGlobalValueSO
{
    public bool defaultValue = true;

    public string NAME => field ??= "GlobalPlayerPrefsBool_" + Name;

    public bool value
    {
        get => Preferences.GetBool(NAME, defaultValue);
        set => Preferences.SetBool(NAME, value);
    }

    public void ChangeDefaultValue(bool newDefault) => defaultValue = newDefault;
}
