namespace Corvane.Internal;

/// <summary>
/// Fills a closed curve, less its holes, with a flat mesh on a child object, and can extrude that: straight back from
/// its plane, or along a second curve.
/// </summary>
public sealed partial class PolygonExtrusion : ExtrusionSource
{
    public BezierCurve? outsideBezierCurve;
    public BezierCurve?[] holeBezierCurves = [];
    public string meshName = "extrusion";
    public float meshSmoothingAngle = 60;
    public Material? polygonMaterial;
    public bool extrudeMesh;
    public float extrusionDepth;

    /// <summary>Takes the place of the straight extrusion.</summary>
    public BezierCurve? extrusionCurve;

    /// <summary>Only an extruded mesh gets a collider, and with it the <see cref="layer"/>.</summary>
    public bool addMeshCollider = true;

    public bool convexCollider = true;
    public string? layer;
    public bool doubleSided;
    public bool createMeshAtStart;

    /// <summary>The mesh is kept elsewhere, and must outlive this component.</summary>
    public bool meshSaved;

    public MeshHolder? newMeshFilter;

    protected override IReadOnlyList<MeshHolder> Built => newMeshFilter.Exists ? [newMeshFilter] : [];

    /// <summary>Adds a new mesh object beside any earlier one.</summary>
    /// <exception cref="ArgumentException">The outline crosses itself or a hole.</exception>
    public void CreateMesh()
    {
        if (!ReadOutlines())
            return;

        var meshObject = new SceneObject(meshName, this);
        newMeshFilter = meshObject.Add<MeshHolder>();
        var flat = newMeshFilter.SharedMesh = CreateMesh(doubleSided);
        meshObject.Add(new MeshRenderer { SharedMaterial = polygonMaterial });
        if (flat is null)
            return;

        ProjectUvs(flat);
        if (extrudeMesh)
            Extrude(newMeshFilter, flat);
        RebuildClones();
    }

    public void EraseMesh()
    {
        ReleaseMesh();
        newMeshFilter?.SceneObject.DestroyIfInPlayMode();
        newMeshFilter = null;
        EraseClones();
        meshSaved = false;
    }

    protected override bool IsSourceOf(PolygonExtrusionClone clone) => clone.polygonExtrusionHoleSource == this;

    protected override void Adopt(PolygonExtrusionClone clone) =>
        clone.polygonExtrusionHoleSource = clone.polygonExtrusionHoleSource.OrNull() ?? this;

    protected override void OnCreated()
    {
        if (createMeshAtStart)
            CreateMesh();
    }

    protected override void OnDestroyed() => ReleaseMesh();

    private static void ProjectUvs(Mesh mesh)
    {
        var box = mesh.Bounds;
        var size = Math.Max(Math.Max(box.Size.X, box.Size.Y), Vectors.Tolerance);
        mesh.Uvs = Array.ConvertAll(mesh.Vertices, vertex => (vertex - box.Min).XY / size);
    }

    private void ReleaseMesh()
    {
        if (!meshSaved)
            newMeshFilter?.SharedMesh?.DestroyIfInPlayMode();
    }

    /// <returns>False when there is no outline, or when one of the curves has no frames.</returns>
    private bool ReadOutlines()
    {
        if (!outsideBezierCurve.Exists)
            return false;

        var rings = holeBezierCurves.Prepend(outsideBezierCurve).Where(curve => curve.Exists).Select(Sample).ToList();
        if (rings.Exists(ring => ring.Count == 0))
            return false;

        (outside, holes) = (rings[0], rings[1..]);
        outsideUVs = outside.ConvertAll(_ => Vector2.Zero);
        holesUVs = holes.ConvertAll(hole => hole.ConvertAll(_ => Vector2.Zero));
        return true;
    }

    private List<Vector3> Sample(BezierCurve? curve)
    {
        curve!.CurveExtraction();
        var points = curve.GetBezierPointList(BEZIER_POINT_TYPE.GLOBAL_POSITION) ?? [];
        if (newSimplifyCurve > 0)
            points = Polyline.SimplifyRing(points, newSimplifyCurve);
        return points.ConvertAll(point => point - Transform.Position);
    }

    private void Extrude(MeshHolder holder, Mesh flat)
    {
        Matrix4x4.Invert(Transform.LocalToWorld, out var toLocal);
        var solid = holder.SharedMesh = MeshExtruder.Sweep(flat, [.. WorldPath().Select(step => step * toLocal)]);
        flat.DestroyIfInPlayMode();
        solid.RecalculateNormals(meshSmoothingAngle);
        if (!addMeshCollider)
            return;

        holder.SceneObject.MoveToLayer(layer);
        holder.SceneObject.Add(new MeshCollider { Mesh = solid, IsConvex = convexCollider });
    }

    private IEnumerable<Matrix4x4> WorldPath()
    {
        var path = extrusionCurve.OrNull();
        path?.CurveExtraction();
        if (path?.GetBezierPointList(BEZIER_POINT_TYPE.GLOBAL_POSITION) is { } positions)
        {
            return positions.Zip(path.GetBezierPointList(BEZIER_POINT_TYPE.GLOBAL_ROTATION)!, (position, angles) =>
                Matrix4x4.CreateFromQuaternion(Quaternion.Euler(angles)) * Matrix4x4.CreateTranslation(position));
        }

        var front = Transform.Position;
        return [Matrix4x4.CreateTranslation(front), Matrix4x4.CreateTranslation(front - extrusionDepth * planeNormal)];
    }
}
