namespace Tarvok.Platform;

/// <summary>
/// Draws where the object has lately been. The strip starts at the object and ends at the oldest point.
/// </summary>
public sealed class TrailRenderer : RibbonRenderer
{
    private readonly List<(Vector3 Position, float Age)> _marks = [];

    /// <summary>How long a point of the trail lasts.</summary>
    public float Seconds { get; set; } = 0.3f;

    /// <summary>How far the object moves before it leaves another point.</summary>
    public float Spacing { get; set; } = 0.1f;

    public void Clear() => _marks.Clear();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Clear();
    }

    protected override void OnAfterFrame()
    {
        for (var i = _marks.Count - 1; i >= 0; i--)
        {
            _marks[i] = (_marks[i].Position, _marks[i].Age + Time.Delta);
            if (_marks[i].Age > Seconds)
                _marks.RemoveAt(i);
        }

        if (_marks.Count == 0 || Vector3.Distance(_marks[^1].Position, Transform.Position) >= Spacing)
            _marks.Add((Transform.Position, 0));
    }

    protected override void Trace(List<Vector3> path)
    {
        path.Add(Transform.Position);
        for (var i = _marks.Count - 1; i >= 0; i--)
        {
            if (_marks[i].Position != path[^1])
                path.Add(_marks[i].Position);
        }
    }
}
