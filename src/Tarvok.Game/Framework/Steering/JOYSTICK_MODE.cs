namespace Tarvok.Framework;

/// <summary>What the joystick's origin does while the finger moves.</summary>
public enum JOYSTICK_MODE
{
    /// <summary>It stays where the finger came down.</summary>
    STATIC,

    /// <summary>It is pulled along when the finger leaves the drag ring.</summary>
    DRAG,

    /// <summary>It trails the finger, so that the output measures how fast the finger moves.</summary>
    SWIPE,
}
