namespace Tarvok.Content;

/// <summary>
/// A veil in the colour of the horizon, hung on the camera far enough ahead that only the distance is behind it. It
/// is thickest where the sky meets the depths and fades out above and below.
/// </summary>
internal static class Haze
{
    /// <summary>Beyond every fight, and nearer than most of the skyline.</summary>
    private const float Distance = 80;

    private const float HalfWidth = 70;

    /// <summary>The fog object hangs this high above the camera's axis, in the camera's own space.</summary>
    private const float MiddleHeight = 50;

    /// <summary>
    /// Up the veil from its foot: the height, and how thick the haze is there. It ends where the haze does, since
    /// every pixel of it is blended, even a clear one.
    /// </summary>
    private static readonly Vector2[] Profile =
        [new(-12, 0), new(2, 0.7f), new(10, 1), new(20, 0.55f), new(46, 0)];

    private static Mesh Veil => Resources.Declare("Haze", BuildVeil);

    public static void Add(SceneObject level, float thickness)
    {
        if (thickness <= 0)
            return;

        var haze = new SceneObject("Haze", level);
        haze.Transform.LocalPosition = Vector3.Forward * Distance;
        haze.Add<CameraFog>();
        haze.AddMesh(Veil, Settings.GlobalVariables.fogMaterial).Color = Color.White.WithAlpha(thickness);
    }

    /// <summary>A strip in the x-y plane, centred on its origin, whose rows fade by the colour of their corners.</summary>
    private static Mesh BuildVeil()
    {
        var veil = new Mesh
        {
            Vertices = [.. Profile.SelectMany(row => (Vector3[])
                [new(-HalfWidth, row.X - MiddleHeight, 0), new(HalfWidth, row.X - MiddleHeight, 0)])],
            Colors = [.. Profile.SelectMany(row => Enumerable.Repeat(Color.White.WithAlpha(row.Y), 2))],
            Triangles = [.. Enumerable.Range(0, Profile.Length - 1)
                .SelectMany(row => (int[])[2 * row, 2 * row + 2, 2 * row + 1, 2 * row + 1, 2 * row + 2, 2 * row + 3])],
            Name = "Haze",
        };
        veil.Normals = [.. veil.Vertices.Select(_ => Vector3.Back)];
        return veil;
    }
}
