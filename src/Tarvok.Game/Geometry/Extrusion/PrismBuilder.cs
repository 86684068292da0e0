using Corvane.Internal;

/// <summary>
/// Turns a closed outline in x and y into a flat face, or into a closed prism that rises along z from 0. The mesh
/// object is made at the world's origin, for the caller to move.
/// </summary>
public sealed class PrismBuilder : Component
{
    private const float SmoothingDegrees = 60;
    private const float HardEdgeDistanceSquared = 0.001f;

    public string prismName = "";
    public Color prismColor;
    public float polygonArea;
    public Vector2 polygonCentroid;
    public bool is3D;
    public float DEFAULT_BOTTOM_Y;
    public float DEFAULT_TOP_Y = 1;
    public float extrusionHeightY = 1;

    /// <summary>Clockwise.</summary>
    public Vector2[] originalPolygonVertices = [];

    [NotCopied] public Mesh? meshExtruded;
    public MeshRenderer? meshRenderer;
    public SceneObject? meshGO;
    public MeshCollider? meshCollider;
    public MeshHolder? meshFilter;
    public Material? meshMaterial;
    public UV_MODE uvMode;
    public bool isConvex;
    public string? layerForCollider;
    public Vector3[] pointList3D = [];
    public List<Vector3> hardEdgesList = [];

    /// <summary>For each vertex of the outline, whether the walls meet there in a crease.</summary>
    public bool[] hardEdgesListBool = [];

    /// <summary>The mesh is kept elsewhere, and must outlive this component.</summary>
    public bool meshSaved;

    public static bool areVerticesOrderedClockwise(Vector2[] vertices) =>
        Edges(vertices).Sum(edge => Vector2.Cross(edge.From, edge.To)) <= 0;

    public static void redrawMesh(Mesh mesh, List<Vector3> vertices, List<int> indices)
    {
        mesh.Clear();
        (mesh.Vertices, mesh.Triangles) = ([.. vertices], [.. indices]);
        mesh.RecalculateNormals(SmoothingDegrees);
    }

    /// <summary>
    /// Builds the mesh object, which is named after this builder's own object. The vertices are kept, and reversed in
    /// place if they run counter-clockwise; each hard-edge point that marks a vertex is taken out of its list.
    /// </summary>
    public SceneObject createPrism(
        string prismName, float height, Vector2[] vertices, Material? material, bool is3D, UV_MODE uvMode,
        bool isConvex, string? layerForCollider, Vector3[] pointList3D, List<Vector3>? hardEdgesList)
    {
        this.prismName = Name;
        (DEFAULT_BOTTOM_Y, DEFAULT_TOP_Y, extrusionHeightY) = (0, height, height);
        (meshMaterial, prismColor) = (material, material?.Color ?? prismColor);
        (this.is3D, this.uvMode, this.isConvex) = (is3D, uvMode, isConvex);
        (this.layerForCollider, this.pointList3D) = (layerForCollider, pointList3D);
        this.hardEdgesList = [.. hardEdgesList ?? []];

        if (!areVerticesOrderedClockwise(vertices))
            Array.Reverse(vertices);
        originalPolygonVertices = vertices;
        calculateAreaAndCentroid(vertices);
        hardEdgesListBool = Array.ConvertAll(vertices, vertex => TakeMark(hardEdgesList, vertex));
        initPrism();
        return meshGO!;
    }

    /// <summary>Builds the mesh object anew from the stored outline and settings.</summary>
    public void initPrism()
    {
        DestroyMeshes();
        meshGO = new SceneObject($"mesh_extruded{prismName}", this);
        meshGO.Transform.SetPose(Vector3.Zero, Quaternion.Identity);
        meshGO.Transform.LocalScale = Vector3.One / Vector3.Max(Transform.WorldScale, new Vector3(Vectors.Tolerance));
        meshFilter = meshGO.Add(new MeshHolder { SharedMesh = meshExtruded = new Mesh() });
        meshCollider = meshGO.Add<MeshCollider>();
        meshRenderer = meshGO.Add(new MeshRenderer { SharedMaterial = meshMaterial });

        var shape = new PrismShape(originalPolygonVertices, DEFAULT_BOTTOM_Y, DEFAULT_TOP_Y);
        if (is3D)
            shape.Close(hardEdgesListBool);
        redrawMesh(meshExtruded, shape.Vertices, shape.Indices);
        if (!is3D)
            return;

        meshExtruded.Uvs = shape.Uvs(uvMode);
        meshGO.MoveToLayer(layerForCollider);
        (meshCollider.Mesh, meshCollider.IsConvex) = (meshExtruded, isConvex);
    }

    /// <summary>While a scene is edited, the mesh object is emptied and forgotten but stays.</summary>
    public void DestroyMeshes()
    {
        meshFilter?.SharedMesh = null;
        meshCollider?.Mesh = null;
        meshExtruded?.DestroyIfInPlayMode();
        meshGO?.DestroyIfInPlayMode();
        (meshRenderer, meshFilter, meshExtruded, meshCollider, meshGO) = (null, null, null, null, null);
    }

    public void calculateAreaAndCentroid(Vector2[] vertices)
    {
        var (doubleArea, moment) = (0f, Vector2.Zero);
        foreach (var (from, to) in Edges(vertices))
        {
            doubleArea += Vector2.Cross(from, to);
            moment += (from + to) * Vector2.Cross(from, to);
        }

        polygonArea = MathF.Abs(doubleArea) / 2;
        polygonCentroid = doubleArea == 0 ? Vector2.Zero : moment / (3 * doubleArea);
    }

    /// <summary>Scales a prism to a new height without rebuilding it.</summary>
    public void updateHeight(float height)
    {
        extrusionHeightY = height;
        if (is3D && DEFAULT_TOP_Y != 0)
            Transform.LocalScale = new Vector3(1, 1, height / DEFAULT_TOP_Y);
    }

    public void updateColor(Color color)
    {
        prismColor = color;
        meshRenderer?.Material.Color = color;
    }

    protected override void OnDestroyed()
    {
        if (!meshSaved)
            meshExtruded?.DestroyIfInPlayMode();
    }

    private static IEnumerable<(Vector2 From, Vector2 To)> Edges(Vector2[] ring) =>
        ring.Select((from, i) => (from, ring[(i + 1) % ring.Length]));

    private static bool TakeMark(List<Vector3>? marks, Vector2 vertex)
    {
        var index = marks?.FindIndex(mark => Vector2.DistanceSquared(mark.XY, vertex) < HardEdgeDistanceSquared) ?? -1;
        if (index >= 0)
            marks!.RemoveAt(index);
        return index >= 0;
    }
}
