namespace Corvane.Internal;

/// <summary>Scatters points at random inside an outline, no two closer than the radius that is asked for.</summary>
public sealed class PoissonDiscSpawner : OutlineSpawner
{
    public float minimumRadius = 0.05f;

    /// <summary>
    /// Seeds a source of the scatter's own, so that the same outline always gets the same points, however much the
    /// game has drawn from the shared one before.
    /// </summary>
    public int randomSeed;

    protected override IEnumerable<Vector3> Candidates(Rect box, float radius) =>
        PoissonDisc.Scatter(box.Size, Math.Max(radius, minimumRadius), new Random(randomSeed))
            .Select(point => (box.Min + point).WithZ(0));
}
