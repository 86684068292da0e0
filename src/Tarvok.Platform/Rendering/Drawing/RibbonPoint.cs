namespace Tarvok.Platform;

/// <summary>A point along a line, rope or trail.</summary>
public readonly record struct RibbonPoint(Vector3 Position, float Width, Color Color);
