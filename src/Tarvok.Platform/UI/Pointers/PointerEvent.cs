namespace Tarvok.Platform;

/// <summary>The finger that is on the interface, in screen pixels.</summary>
/// <param name="Delta">The move since the last drag notification, or since the press.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition);
