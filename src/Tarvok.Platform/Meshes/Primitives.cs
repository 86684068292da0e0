namespace Tarvok.Platform;

/// <summary>
/// Shared shapes, one unit across. Objects that show the same one are drawn together; never edit them.
/// </summary>
public static class Primitives
{
    public static Mesh Quad => Resources.Declare("Primitives/Quad", () => Shape.Quad());

    public static Mesh Floor => Resources.Declare("Primitives/Floor", () => Shape.Floor());

    public static Mesh Cube => Resources.Declare("Primitives/Cube", () => Shape.Box(Vector3.One));
}
