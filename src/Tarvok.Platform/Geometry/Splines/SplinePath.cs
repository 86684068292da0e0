namespace Tarvok.Platform;

public enum NodeListChange
{
    Add,
    Insert,
    Remove,
    Clear,
}

/// <summary>A smooth line through nodes, in its object's local space.</summary>
public sealed class SplinePath : Component
{
    private readonly List<SplineNode> _nodes = [];
    [NotCopied] private SplineCurve[]? _curves;

    [field: NotCopied]
    public event Action<NodeListChange>? NodeListChanged;

    /// <summary>Raised whenever the shape changes, for whatever reason.</summary>
    [field: NotCopied]
    public event Action? CurvesChanged;

    public IReadOnlyList<SplineNode> Nodes => _nodes;

    public IReadOnlyList<SplineCurve> Curves => _curves ??= BuildCurves();

    public float Length => Curves.Sum(curve => curve.Length);

    /// <summary>Whether the last node leads back to the first.</summary>
    public bool IsLoop
    {
        get;
        set
        {
            field = value;
            RefreshCurves();
        }
    }

    /// <summary>An open spline that passes through each point on its way from the one before to the next.</summary>
    public static SplinePath Through(params IReadOnlyList<Vector3> points)
    {
        var spline = new SplinePath();
        for (var i = 0; i < points.Count; i++)
        {
            var (previous, next) = (Math.Max(i - 1, 0), Math.Min(i + 1, points.Count - 1));
            var way = Vector3.Distance(points[previous], points[i]) + Vector3.Distance(points[i], points[next]);
            var handleLength = way / Math.Max(next - previous, 1) / 3;
            spline.AddNode(new SplineNode(points[i], (points[next] - points[previous]).Normalized * handleLength));
        }

        return spline;
    }

    public void AddNode(SplineNode node)
    {
        _nodes.Add(node);
        Announce(NodeListChange.Add);
    }

    public void InsertNode(int index, SplineNode node)
    {
        _nodes.Insert(index, node);
        Announce(NodeListChange.Insert);
    }

    public void RemoveNode(int index)
    {
        _nodes.RemoveAt(index);
        Announce(NodeListChange.Remove);
    }

    public void SetNode(int index, SplineNode node)
    {
        _nodes[index] = node;
        RefreshCurves();
    }

    /// <summary>Replaces the nodes with the positions and directions of another spline's.</summary>
    public void CopySpline(SplinePath other)
    {
        var nodes = other._nodes.ConvertAll(node => new SplineNode(node.Position, node.Direction));
        _nodes.Clear();
        _nodes.AddRange(nodes);
        Announce(NodeListChange.Clear);
    }

    /// <summary>A distance beyond either end gives that end.</summary>
    /// <exception cref="InvalidOperationException">There are fewer than two nodes.</exception>
    public SplineSample SampleAt(float distance)
    {
        if (Curves.Count == 0)
            throw new InvalidOperationException($"{this} needs two nodes before it can be sampled.");

        var index = 0;
        while (index < Curves.Count - 1 && distance > Curves[index].Length)
            distance -= Curves[index++].Length;
        return Curves[index].SampleAt(distance);
    }

    private void Announce(NodeListChange change)
    {
        RefreshCurves();
        NodeListChanged?.Invoke(change);
    }

    private void RefreshCurves()
    {
        _curves = null;
        CurvesChanged?.Invoke();
    }

    private SplineCurve[] BuildCurves()
    {
        var ends = IsLoop && _nodes.Count > 1 ? _nodes.Skip(1).Append(_nodes[0]) : _nodes.Skip(1);
        return [.. _nodes.Zip(ends, (start, end) => new SplineCurve(start, end))];
    }
}
