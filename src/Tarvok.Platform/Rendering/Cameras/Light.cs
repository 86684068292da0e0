namespace Tarvok.Platform;

/// <summary>
/// A camera's one light. It turns with the camera's heading, so that nothing is ever lit from behind.
/// </summary>
/// <param name="Direction">Toward the light, for a camera that heads along +z.</param>
/// <param name="Color">What a surface that faces it is multiplied by.</param>
/// <param name="Shade">What a surface that faces away is multiplied by.</param>
public readonly record struct Light(Vector3 Direction, Color Color, Color Shade)
{
    public static Light Default =>
        new(Vector3.Normalize(new(-0.42f, 0.76f, -0.5f)), new Color(1, 1, 1.01f), new Color(0.68f, 0.65f, 0.9f));
}
