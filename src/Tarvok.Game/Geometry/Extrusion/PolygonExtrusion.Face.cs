namespace Corvane.Internal;

// From the outline's points to the flat mesh.
public sealed partial class PolygonExtrusion
{
    /// <summary>Points that fall on the same place of this grid, in the outline's plane, are one vertex.</summary>
    private const float PlacesPerUnit = 65_536;

    private static readonly LaunchLocal<bool> FullDebug = new();

    /// <summary>The outline of the last build, as world offsets from this object.</summary>
    public List<Vector3> outside = [];

    public List<List<Vector3>> holes = [];
    public List<Vector2>? outsideUVs;
    public List<List<Vector2>> holesUVs = [];

    /// <summary>Zero until it is first needed; later builds reuse it.</summary>
    public Vector3 planeNormal;

    /// <summary>Turns <see cref="planeNormal"/> onto the forward axis.</summary>
    public Quaternion rotation = Quaternion.Identity;

    public static ref bool fullDebug => ref FullDebug.Value;

    /// <summary>Turns points into the x-y plane, and notes which point each flat one came from.</summary>
    public static List<Vector2> ConvertPoints(
        List<Vector3> points, Quaternion rotation, Dictionary<Vector2, Vector3> codeToPosition) =>
        points.ConvertAll(point =>
        {
            var flat = Vector2.Round((rotation * point).XY * PlacesPerUnit) / PlacesPerUnit;
            codeToPosition[flat] = point;
            return flat;
        });

    /// <summary>An outline's last point is never dropped for lying in line with its neighbours.</summary>
    public static bool CheckLastPointAligned(List<Vector3> points) => false;

    /// <summary>Triangulates <see cref="outside"/> and <see cref="holes"/>; null if they span no plane.</summary>
    public Mesh? CreateMesh(bool doubleSided)
    {
        if (holes.Count == 0 && (outside.Count == 3 || (outside.Count == 4 && outside[3].IsCloseTo(outside[0]))))
            return CreateTriangle();
        if (rotation.IsIdentity)
            CalcRotation();
        if (planeNormal == Vector3.Zero)
            return null;

        var places = new Dictionary<Vector2, Vector3>();
        var (points, indices) = Triangulator.Fill(
            ConvertPoints(outside, rotation, places), holes.ConvertAll(hole => ConvertPoints(hole, rotation, places)));
        var vertices = Array.ConvertAll(points, point => places[point]);
        if (!doubleSided)
            return Face(vertices, indices);

        var back = indices.Chunk(3).SelectMany(Enumerable.Reverse).Select(index => index + vertices.Length);
        return Face([.. vertices, .. vertices], [.. indices, .. back]);
    }

    public Mesh CreateTriangle()
    {
        Trace(1);
        if (planeNormal == Vector3.Zero)
            CalcPlaneNormal();
        Vector3[] vertices = [.. outside[..3]];
        Trace(2);
        var uvs = UvsOf(vertices);
        Trace(3);
        var triangle = new Mesh { Vertices = vertices, Triangles = [0, 1, 2], Uvs = uvs };
        Trace(4);
        triangle.RecalculateNormals();
        Trace(5);
        return triangle;
    }

    /// <summary>Takes the normal from the whole outline, as it winds.</summary>
    public void CalcPlaneNormal()
    {
        var sum = Vector3.Zero;
        for (var i = 1; i < outside.Count - 1; i++)
            sum += Vector3.Cross(outside[i] - outside[0], outside[i + 1] - outside[0]);
        planeNormal = sum.Normalized;
    }

    /// <summary>Takes the normal from the first three points, on the side of the hint.</summary>
    public void CalcPlaneNormal(Vector3 hint)
    {
        var normal = BezierCurve.GetNormal(outside[0], outside[1], outside[2]);
        planeNormal = Vector3.Dot(normal, hint) < 0 ? -normal : normal;
    }

    public void CalcRotation()
    {
        if (planeNormal == Vector3.Zero)
            CalcPlaneNormal();
        rotation = planeNormal == Vector3.Zero ? Quaternion.Identity : Quaternion.FromTo(planeNormal, Vector3.Forward);
    }

    /// <summary>The texture coordinate of the nearest point of the outline or a hole.</summary>
    public Vector2 ClosestUV(Vector3 position) => outside.Zip(outsideUVs ?? [])
        .Concat(holes.Zip(holesUVs).SelectMany(hole => hole.First.Zip(hole.Second)))
        .MinBy(point => Vector3.DistanceSquared(point.First, position))
        .Second;

    private static void Trace(int step)
    {
        if (fullDebug)
            Log.Info(FormattableString.Invariant($"PolygonMesh.CreateTriangle {step}"));
    }

    private Vector2[] UvsOf(Vector3[] vertices) => outsideUVs is null ? [] : Array.ConvertAll(vertices, ClosestUV);

    private Mesh Face(Vector3[] vertices, int[] indices)
    {
        var face = new Mesh { Vertices = vertices, Triangles = indices, Uvs = UvsOf(vertices) };
        face.RecalculateNormals();
        return face;
    }
}
