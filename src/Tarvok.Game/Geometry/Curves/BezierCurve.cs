using System.Globalization;

namespace Corvane.Internal;

/// <summary>
/// A spline of cubic segments through authored nodes, sampled into oriented frames at a repeating pattern of steps.
/// Curve space is the object's local space as it stood at the last node build.
/// </summary>
public sealed partial class BezierCurve : Component
{
    private const float ShortestStep = 0.01f;

    public bool extractCurveAtStart;
    public List<BezierNodeInfo> bezierNodesInfo = [];
    public bool loop;

    /// <summary>The sampling steps, as comma-separated lengths that repeat along the curve.</summary>
    public string segmentsSizes = "0.1";

    /// <summary>Scales the steps so that a whole number of patterns fits up to each hard edge.</summary>
    public bool doStretch;

    public bool forceNormals;
    public Vector3 forceNormal = Vector3.Up;
    public List<BezierNode>? bezierNodes;

    [NotCopied] public bool curveExtracted;
    [NotCopied] public List<Bezier> bezierList = [];
    [NotCopied] public List<BezierPos> bezierPosList = [];
    [NotCopied] public List<float> currentSegmentsSizes = [0.1f];
    [NotCopied] public float totalSegmentsLengths;
    [NotCopied] public float totalCurveLength;
    public Matrix4x4 worldToLocalMatrix;
    public Matrix4x4 localToWorldMatrix;

    /// <summary>A curve through points, its handles already settled. Corners are hard edges.</summary>
    public static BezierCurve Through(
        IEnumerable<Vector3> points, bool loop = false, NodeType type = NodeType.SmoothAligned)
    {
        var curve = new BezierCurve { loop = loop };
        curve.bezierNodesInfo.AddRange(points.Select(point => new BezierNodeInfo
        {
            localPosition = point,
            startControlPointLocalPos = point,
            endControlPointLocalPos = point,
            nodeType = type,
            hardEdge = type == NodeType.Corner,
        }));
        curve.LinkNodes();
        curve.bezierNodesInfo.ForEach(node => node.UpdateControlPoints());
        return curve;
    }

    /// <summary>Extracts the frames unless that has been done.</summary>
    public void Init()
    {
        if (bezierList.Count == 0)
            bezierNodes = GetBezierNodes();
        if (!curveExtracted || bezierPosList.Count == 0)
            Extract();
    }

    /// <summary>Extracts the frames anew, and places the templates along them when that is asked for.</summary>
    public void CurveExtraction()
    {
        Extract();
        if (spawnPrefabsAtStart)
            SpawnPrefabs();
    }

    public List<BezierPos> CurveExtract(List<float> pattern, bool stretch, bool computeGlobalPositions)
    {
        if (bezierList.Count == 0)
        {
            // The build parses the curve's own pattern, which the caller may have read before it existed.
            var isOwnPattern = pattern == currentSegmentsSizes;
            bezierNodes = GetBezierNodes();
            pattern = isOwnPattern ? currentSegmentsSizes : pattern;
        }

        if (bezierNodesInfo.Count < 2)
            return [];

        doStretch = stretch;
        var frames = new CurveSampler(this, pattern).Sample();
        if (computeGlobalPositions)
            frames.ForEach(frame => frame.ComputeGlobalPosition(localToWorldMatrix));
        return frames;
    }

    /// <summary>The node build: makes and measures the segments, reads the pattern and captures curve space.</summary>
    /// <returns>The node objects, of which a built curve has none.</returns>
    public List<BezierNode> GetBezierNodes()
    {
        LinkNodes();
        bezierList = [];
        foreach (var node in bezierNodesInfo)
        {
            if (node.nextBezierNodeInfo is { } next)
                bezierList.Add(new Bezier(node, next));
        }

        if (Application.IsPlaying)
            bezierNodesInfo.ForEach(node => node.UpdateControlPoints());

        ReadPattern();
        totalCurveLength = GetCurveLength();
        if (forceNormals)
            forceNormal = forceNormal.Normalized;
        UpdateTransformMatrix();
        return [];
    }

    public float GetCurveLength() =>
        bezierList.Sum(segment => segment.SetCurveLength(GetLengthSimpsons(segment, LengthResolution)));

    public void UpdateTransformMatrix()
    {
        localToWorldMatrix = Transform.LocalToWorld;
        Matrix4x4.Invert(localToWorldMatrix, out worldToLocalMatrix);
    }

    public void ForcePositionsIn2D()
    {
        if (!Application.IsPlaying)
            return;

        bezierNodesInfo.ForEach(node => node.ForcePositionsIn2D());
        bezierNodes?.ForEach(node => node.UpdateControlPoints(null));
    }

    public void DestroyBezierNodes()
    {
        if (bezierNodes is null)
            return;

        bezierNodes.ForEach(node => node.OrNull()?.SceneObject.DestroyIfInPlayMode());
        bezierNodes = [];
    }

    protected override void OnFirstFrame()
    {
        if (!extractCurveAtStart && !spawnPrefabsAtStart)
            return;

        bezierNodes = GetBezierNodes();
        CurveExtraction();
    }

    private void Extract()
    {
        bezierPosList = CurveExtract(currentSegmentsSizes, doStretch, true);
        curveExtracted = true;
    }

    private void LinkNodes()
    {
        var nodes = bezierNodesInfo;
        for (var i = 0; i < nodes.Count; i++)
        {
            nodes[i].prevBezierNodeInfo = i > 0 ? nodes[i - 1] : loop ? nodes[^1] : null;
            nodes[i].nextBezierNodeInfo = i < nodes.Count - 1 ? nodes[i + 1] : loop ? nodes[0] : null;
        }
    }

    private void ReadPattern()
    {
        currentSegmentsSizes =
        [
            .. segmentsSizes.Split(',', StringSplitOptions.RemoveEmptyEntries)
                .Select(piece => float.Parse(piece, CultureInfo.InvariantCulture))
                .Where(step => step > ShortestStep)
                .DefaultIfEmpty(1),
        ];
        totalSegmentsLengths = currentSegmentsSizes.Sum();
    }
}
