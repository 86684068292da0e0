using Corvane.Internal;

/// <summary>A lighter <see cref="MeshTriangulator"/>: about three triangles in ten, on the default layer.</summary>
public static class MeshTriangulatorIO
{
    private const int HighestKeptDraw = 29;

    private static readonly LaunchLocal<Shatter> Settings = new(() => new Shatter());

    public static ref float destroySeconds => ref Settings.Value.Lifetime;

    public static ref float explosionForce => ref Settings.Value.GreatestForce;

    public static void Triangulate(Transform source) =>
        Settings.Value.Break(source, () => CvRandom.GetRandom100("MeshTriangulator") <= HighestKeptDraw);
}
