using Corvane.Internal;

/// <summary>Hides an object and throws every triangle of its mesh away as a short-lived physics piece.</summary>
public static class MeshTriangulator
{
    public const string PieceLayer = "ObstacleExploded";

    private static readonly LaunchLocal<Shatter> Settings = new(() => new Shatter { Layer = PieceLayer });

    public static ref float destroySeconds => ref Settings.Value.Lifetime;

    public static ref float explosionForce => ref Settings.Value.GreatestForce;

    public static void Triangulate(Transform source) => Settings.Value.Break(source, keepsPiece: () => true);
}
