using Corvane.Internal;

/// <summary>Hides an object and throws every triangle of its mesh away as a short-lived physics piece.</summary>
public static class MeshTriangulator
{
    private static readonly LaunchLocal<Shatter> Settings =
        new(() => new Shatter { Layer = LayersName.ObstacleExploded });

    public static ref float destroySeconds => ref Settings.Value.Lifetime;

    public static ref float explosionForce => ref Settings.Value.GreatestForce;

    public static void Triangulate(Transform source) => Settings.Value.Break(source, keepsPiece: () => true);
}
