namespace Tarvok.Platform;

/// <summary>Haze that thickens with distance from the camera and with depth below a height.</summary>
/// <param name="Start">The distance at which it begins.</param>
/// <param name="End">The distance at which it hides everything.</param>
/// <param name="Top">The world height below which it begins.</param>
/// <param name="Bottom">The world height below which it hides everything.</param>
/// <param name="Color">None for the sky's lower colour.</param>
public readonly record struct Fog(float Start, float End, float Top, float Bottom, Color? Color = null)
{
    public static Fog Default => new(Start: 16, End: 130, Top: -0.5f, Bottom: -26);
}
