namespace Tarvok.Platform;

/// <summary>Draws straight segments through a list of points. It starts with two, both at the origin.</summary>
public sealed class LineRenderer : RibbonRenderer
{
    private readonly List<Vector3> _positions = [Vector3.Zero, Vector3.Zero];

    /// <summary>False when the points are in the object's own space.</summary>
    public bool UsesWorldSpace { get; set; } = true;

    public int PositionCount
    {
        get => _positions.Count;
        set
        {
            while (_positions.Count < value)
                _positions.Add(Vector3.Zero);
            _positions.RemoveRange(value, _positions.Count - value);
        }
    }

    public Vector3 GetPosition(int index) => _positions[index];

    public void SetPosition(int index, Vector3 position) => _positions[index] = position;

    /// <summary>Replaces all points, and their count.</summary>
    public void SetPositions(params ReadOnlySpan<Vector3> positions)
    {
        _positions.Clear();
        _positions.AddRange(positions);
    }

    protected override void Trace(List<Vector3> path)
    {
        foreach (var position in _positions)
            path.Add(UsesWorldSpace ? position : Vector3.Transform(position, Transform.LocalToWorld));
    }
}
