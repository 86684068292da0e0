namespace Tarvok.Framework;

/// <summary>A whole number kept in the preferences under the asset's name.</summary>
public class GlobalPlayerPrefsInt : IGlobalValueSO
{
    public int defaultValue;

    public string NAME => field ??= "GlobalPlayerPrefsInt_" + Name;

    public int value
    {
        get => Preferences.GetInt(NAME, defaultValue);
        set => Preferences.SetInt(NAME, value);
    }

    /// <summary>
    /// The value, which play keeps between two bounds: see <see cref="Preferences.GetInt(string, int, int, int)"/>.
    /// </summary>
    public int ValueWithin(int least, int most) => Preferences.GetInt(NAME, defaultValue, least, most);

    public void SetDefaultValue(int newDefault) => defaultValue = newDefault;
}
