namespace Tarvok.Content;

/// <summary>Speeds in units per second.</summary>
public static partial class Values
{
    public static GlobalFloat PlayerSpeed => Float("PlayerMoveSpeed", 8);
    public static GlobalFloat HookSpeed => Float("HookSpeed", 40);
}
