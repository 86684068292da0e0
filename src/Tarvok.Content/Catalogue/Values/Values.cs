/*
 * Provides the helpers that the properties of Values are built on. Most pass a name and a starting
 * value to the private Declare, which wraps them in a factory for Resources.Declare; scene objects
 * and saved values call Resources.Declare themselves. The properties have no backing field, so
 * each read goes through it again with the same name.
 */
namespace Tarvok.Content;

/// <summary>
/// Every shared value asset, declared once, in one file per feature. Names end up in save files and in remote
/// configuration: they are literals that never change.
/// </summary>
public static partial class Values
{
    private static GlobalBool Bool(string name, bool value = false) => Declare<GlobalBool, bool>(name, value);

    private static GlobalInt Int(string name, int value = 0) => Declare<GlobalInt, int>(name, value);

    private static GlobalFloat Float(string name, float value = 0) => Declare<GlobalFloat, float>(name, value);

    private static GlobalString Text(string name, string value = "") => Declare<GlobalString, string>(name, value);

    private static GlobalColor Colour(string name, Color value) => Declare<GlobalColor, Color>(name, value);

    private static GlobalVector3 Vector(string name, Vector3 value = default) =>
        Declare<GlobalVector3, Vector3>(name, value);

    /// <summary>
    /// Takes no starting value, as a scene object exists only once its scene does.
    /// </summary>
    private static GlobalSceneObject Object(string name) => Resources.Declare<GlobalSceneObject>(name);

    /// <summary>
    /// Sets defaultValue, not value: it is what counts while nothing is stored under the name.
    /// </summary>
    private static GlobalPlayerPrefsInt SavedInt(string name, int defaultValue = 0) =>
        Resources.Declare(name, () => new GlobalPlayerPrefsInt { defaultValue = defaultValue });

    /// <summary>
    /// Defaults to true, the opposite of Bool, so pass false for a saved option that should start
    /// off.
    /// </summary>
    private static GlobalPlayerPrefsBool SavedBool(string name, bool defaultValue = true) =>
        Resources.Declare(name, () => new GlobalPlayerPrefsBool { defaultValue = defaultValue });

    /// <summary>
    /// The constraint ties the asset to its content type, so GlobalInt with a float does not
    /// compile; new() lets the factory create it.
    /// </summary>
    private static TAsset Declare<TAsset, T>(string name, T value) where TAsset : IGlobalValue<T>, new() =>
        Resources.Declare(name, () => new TAsset { value = value });
}
