namespace Tarvok.Content;

/// <summary>The values of features that the shipped game holds but does not show.</summary>
public static partial class Values
{
    public static GlobalInt WorldMapLevel => Int("WorldMapLevel", 1);
    public static GlobalListString Nicknames => Resources.Declare<GlobalListString>("Nicknames");
}
