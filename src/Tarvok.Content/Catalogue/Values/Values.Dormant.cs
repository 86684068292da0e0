namespace Tarvok.Content;

/// <summary>The values of features that the shipped game holds but does not show.</summary>
public static partial class Values
{
    public static GlobalInt WorldMapLevel => Int("WorldMapLevel", 1);

    /// <summary>An acceleration that lasts one physics step: 2000 gives 40 units a second.</summary>
    public static GlobalFloat BulletSpeed => Float("RicochetBulletSpeed", 2000);

    public static GlobalListString Nicknames => Resources.Declare<GlobalListString>("Nicknames");
}
