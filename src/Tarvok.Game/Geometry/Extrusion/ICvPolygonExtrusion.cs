namespace Corvane.Internal;

/// <summary>Builds a prism for each of its closed curves, which lie in the x-y plane of its own object.</summary>
public class ICvPolygonExtrusion : ExtrusionSource
{
    [Wired] public SceneObject meshParent = null!;
    public Material? meshMaterial;
    public bool isExtruded = true;
    public bool isConvex;
    public UV_MODE uvMode;
    public float meshHeight = 0.25f;
    public string? layerForMesh;
    public CvGameEvent? meshCreatedEvent;
    public BezierCurve?[] bezierCurve = [];

    /// <summary>The prism spans the outline's plane instead of standing on it.</summary>
    public bool centerMesh = true;

    public bool createMeshAtStart = true;

    /// <summary>The prisms of a level made ahead were raised before the object woke, which then raises none.</summary>
    [NotCopied] private bool _isBuiltAhead;

    public List<MeshHolder> meshFilters = [];
    public string meshName = "MeshExtrusion";

    protected override IReadOnlyList<MeshHolder> Built => meshFilters;

    public static List<Vector2> DouglasPeucker(List<Vector2> points, int startIndex, int lastIndex, float epsilon) =>
        FlatLine.Simplify(points, startIndex, lastIndex, epsilon);

    public static float PointLineDistance(Vector2 point, Vector2 lineStart, Vector2 lineEnd) =>
        FlatLine.Distance(point, lineStart, lineEnd);

    /// <summary>From p to the endless line through a and b.</summary>
    public static float DistanceLineSegmentPoint(Vector3 a, Vector3 b, Vector3 p) =>
        Vector3.Distance(p, VectorUtil.ProjectPoint(p, a, b));

    /// <summary>Builds every outline again, beside the earlier prisms, and then the clones.</summary>
    public void BuildPolygon()
    {
        if (bezierCurve.Length == 0)
            bezierCurve = [.. SceneObject.Components.ToArray().OfType<BezierCurve>()];
        BuildAll();
        RebuildClones();
    }

    /// <summary>Builds one extracted curve. It gives nothing if its outline has fewer than three vertices.</summary>
    public MeshRenderer? BuildPolygon(BezierCurve curve, Transform planeTransform, bool castShadow, bool raiseEvent)
    {
        meshParent.SetActive(true);
        var builder = new SceneObject(meshParent.Name, meshParent).Add(new PrismBuilder { prismName = meshName });
        var points = Polyline.SimplifyRing(curve.bezierPosList.ConvertAll(at => at.globalPosition), newSimplifyCurve);
        var outline = RingUntangler.Untangle(points.Select(point => planeTransform.PointToLocal(point).XY));
        if (outline.Length < 3)
            return null;

        var hardEdges = curve.bezierNodesInfo.FindAll(node => node.hardEdge).ConvertAll(node =>
            planeTransform.PointToLocal(Vector3.Transform(node.localPosition, curve.localToWorldMatrix)));
        var prism = builder.createPrism(
            meshName, meshHeight, outline, meshMaterial, isExtruded, uvMode, isConvex, layerForMesh, [.. points],
            hardEdges).Transform;
        (prism.LocalRotation, prism.LocalScale) = (Quaternion.Identity, Vector3.One);
        prism.LocalPosition = new Vector3(0, 0, centerMesh ? -meshHeight / 2 : 0);
        builder.meshRenderer!.CastsShadows = castShadow;

        meshFilters.RemoveAll(filter => !filter.Exists);
        meshFilters.Add(builder.meshFilter!);
        if (raiseEvent)
            meshCreatedEvent?.Raise();
        return builder.meshRenderer;
    }

    public void ErasePolygon()
    {
        meshFilters.ForEach(filter => filter.OrNull()?.Transform.Parent!.SceneObject.DestroyIfInPlayMode());
        meshFilters.Clear();
        EraseClones();
    }

    protected override bool IsSourceOf(PolygonExtrusionClone clone) => clone.polygonExtrusionSource == this;

    protected override void Adopt(PolygonExtrusionClone clone) =>
        clone.polygonExtrusionSource = clone.polygonExtrusionSource.OrNull() ?? this;

    /// <summary>Raises the prisms now, as the object would when it first runs, and leaves that to do nothing.</summary>
    public void BuildAhead()
    {
        if (!Application.IsPlaying || !createMeshAtStart || _isBuiltAhead)
            return;

        _isBuiltAhead = true;
        BuildAll();
    }

    protected override void OnCreated()
    {
        if (Application.IsPlaying && createMeshAtStart && !_isBuiltAhead)
            BuildAll();
    }

    protected override void OnDestroyed()
    {
        if (Application.IsPlaying)
            meshFilters.ForEach(filter => filter.DestroyComponent());
        (meshFilters, polygonExtrusionClones) = ([], []);
    }

    private void BuildAll()
    {
        foreach (var curve in bezierCurve.Where(curve => curve.Exists))
        {
            curve!.CurveExtraction();
            BuildPolygon(curve, Transform, castShadow: false, raiseEvent: false);
        }
    }
}

/// <summary>The kind that scenes hold.</summary>
public sealed class CvPolygonExtrusion : ICvPolygonExtrusion;
