namespace Tarvok.Platform;

/// <summary>Rims the graphic on its object by drawing it four more times behind itself, shifted diagonally.</summary>
public sealed class OutlineEffect : Component
{
    public Color Color { get; set; } = Color.Black;

    public Vector2 Offset { get; set; } = new(2, -2);
}
