namespace Tarvok.Content;

/// <summary>The values of the testers' tools.</summary>
public static partial class Values
{
    /// <summary>The sky that every level has once the test panel exists, until it is given other colours.</summary>
    public static GlobalColor RecordingSkyTop => Colour("ColorBackgroundTop", Color.Hex(0x2fa4ff));
    public static GlobalColor RecordingSkyBottom => Colour("ColorBackgroundBottom", Color.Hex(0xd6efff));
}
