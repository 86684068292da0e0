namespace Tarvok.Platform;

/// <summary>Draws straight segments through points in the world. It starts with two, both at the origin.</summary>
public sealed class LineRenderer : RibbonRenderer
{
    private readonly List<Vector3> _positions = [Vector3.Zero, Vector3.Zero];

    public int PositionCount => _positions.Count;

    public Vector3 GetPosition(int index) => _positions[index];

    /// <summary>Replaces all points, and their count.</summary>
    public void SetPositions(params ReadOnlySpan<Vector3> positions)
    {
        _positions.Clear();
        _positions.AddRange(positions);
    }

    protected override void Trace(List<Vector3> path) => path.AddRange(_positions);
}
