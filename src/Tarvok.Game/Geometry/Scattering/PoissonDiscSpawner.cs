namespace Corvane.Internal;

/// <summary>Scatters points at random inside an outline, no two closer than the radius that is asked for.</summary>
public sealed class PoissonDiscSpawner : OutlineSpawner
{
    public float minimumRadius = 0.05f;

    protected override IEnumerable<Vector3> Candidates(Rect box, float radius) =>
        PoissonDisc.Scatter(box.Size, Math.Max(radius, minimumRadius)).Select(point => (box.Min + point).WithZ(0));
}
