namespace Tarvok.Platform;

/// <summary>The finger, as the game sees it. Touches that begin on a control raise none of these events.</summary>
public static class Touch
{
    public static event Action<Finger> FingerDown
    {
        add => Input.Down.Add(value);
        remove => Input.Down.Remove(value);
    }

    /// <summary>Raised every frame while the finger is down.</summary>
    public static event Action<Finger> FingerUpdate
    {
        add => Input.Held.Add(value);
        remove => Input.Held.Remove(value);
    }

    public static event Action<Finger> FingerUp
    {
        add => Input.Up.Add(value);
        remove => Input.Up.Remove(value);
    }

    /// <summary>Follows the lifting of a quick touch that hardly moved.</summary>
    public static event Action<Finger> FingerTap
    {
        add => Input.Tapped.Add(value);
        remove => Input.Tapped.Remove(value);
    }

    /// <summary>Follows the lifting of a quick touch that travelled.</summary>
    public static event Action<Finger> FingerSwipe
    {
        add => Input.Swiped.Add(value);
        remove => Input.Swiped.Remove(value);
    }

    /// <summary>Where the finger or the mouse pointer was last seen, in screen pixels.</summary>
    public static Vector2 Position => Input.Position;

    /// <summary>A finger is down, on the interface or not.</summary>
    public static bool IsDown => Input.IsDown;

    /// <summary>A finger came down in this frame.</summary>
    public static bool WasPressed => Input.WasPressed;

    /// <summary>A finger was lifted in this frame.</summary>
    public static bool WasReleased => Input.WasReleased;

    /// <summary>The present touch belongs to the interface.</summary>
    public static bool IsOverInterface => Input.IsClaimed;

    /// <summary>Notches that the mouse wheel turned in this frame, positive away from the user.</summary>
    public static float Scroll => Input.Scrolled;

    private static TouchInput Input => Engine.Current.Touches;
}
