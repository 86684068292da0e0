namespace Tarvok.Platform;

/// <summary>A finger on the screen, in screen pixels. The left mouse button counts as one.</summary>
/// <param name="Age">Seconds of real time since the finger came down.</param>
public readonly record struct Finger(Vector2 StartPosition, Vector2 Position, float Age)
{
    /// <summary>A touch held longer than this is neither a tap nor a swipe.</summary>
    private const float GestureSeconds = 0.3f;

    /// <summary>A quick touch is a swipe when it travels further than this, else a tap.</summary>
    private const float SwipePixels = 100;

    public Vector2 SwipeDelta => Position - StartPosition;

    /// <summary>The ray from the main camera through the finger.</summary>
    public Ray Ray => Camera.Main?.ScreenPointToRay(Position) ?? throw new InvalidOperationException("No main camera.");

    internal bool IsTap => Age <= GestureSeconds && SwipeDelta.Length() <= SwipePixels;

    internal bool IsSwipe => Age <= GestureSeconds && !IsTap;
}
