using Corvane.Internal;

namespace Tarvok.Tests;

public sealed class ExtrusionTests : GeometryFixture
{
    [Theory]
    [InlineData(false, false, 4, 2)]
    [InlineData(false, true, 8, 4)]
    [InlineData(true, false, 8, 8)]
    public void A_flat_square(bool hasHole, bool doubleSided, int vertices, int triangles)
    {
        var mesh = Spawn(new PolygonExtrusion
        {
            outsideBezierCurve = Square(0, 4),
            holeBezierCurves = [null, hasHole ? Square(1, 2) : null],
            doubleSided = doubleSided,
            createMeshAtStart = true,
        }).newMeshFilter!.SharedMesh!;

        Assert.Equal((vertices, triangles), (mesh.VertexCount, mesh.Triangles.Length / 3));
        Near.Equal(doubleSided ? Vector3.Back : Vector3.Forward, mesh.Normals[^1]);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(90, false)]
    [InlineData(180, false)]
    [InlineData(0, true)]
    public void An_extrusion_with_a_hole_is_a_closed_solid_facing_outward(float tilt, bool alongCurve)
    {
        var (outline, hole, path) = (Square(0, 4), Square(1, 2), Line(2));
        outline.Transform.EulerAngles = hole.Transform.EulerAngles = new Vector3(tilt, 0, 0);
        path.Transform.EulerAngles = new Vector3(30, 50, 0);

        var extrusion = Spawn(new PolygonExtrusion
        {
            outsideBezierCurve = outline,
            holeBezierCurves = [hole],
            extrudeMesh = true,
            extrusionDepth = 2,
            extrusionCurve = alongCurve ? path : null,
            createMeshAtStart = true,
        });

        Assert.Equal(30, Truth.ClosedVolume(extrusion.newMeshFilter!.Get<MeshCollider>().Mesh!), 0.01f);
    }

    [Fact]
    public void A_triangle_extrudes_too_and_its_clone_follows_every_build()
    {
        var curve = Spawn(BezierCurve.Through([default, new(2, 0, 0), new(0, 3, 0)], loop: true, NodeType.Corner));
        var source = Spawn(new PolygonExtrusion { outsideBezierCurve = curve, extrudeMesh = true, extrusionDepth = 2 });
        var clone = Spawn(new PolygonExtrusionClone { polygonExtrusionHoleSource = source });
        source.AddClone(Spawn(new PolygonExtrusionClone()));

        source.CreateMesh();

        var copy = Assert.Single(clone.goClones);
        Assert.Equal(6, Truth.ClosedVolume(copy.Get<MeshHolder>().SharedMesh!), 0.01f);
        Assert.Equal([clone], source.polygonExtrusionClones);

        source.EraseMesh();
        Game.Step();
        Assert.Equal((0, 0), (source.Transform.ChildCount, clone.Transform.ChildCount));
    }

    [Fact]
    public void Random_prisms_are_closed_and_face_outward()
    {
        var random = new Random(8);
        var builder = Spawn(new PrismBuilder());
        for (var shape = 0; shape < 30; shape++)
        {
            var outline = Truth.Star(random, random.Next(5, 25), 1, 4);
            List<Vector3> hardEdges = [.. outline.Take(shape % 3).Select(corner => corner.WithZ(7))];

            builder.createPrism("", 1.5f, outline, null, true, UV_MODE.CYLINDER, false, null, [], hardEdges);

            Assert.Equal(1.5f * Truth.Area(outline), Truth.ClosedVolume(builder.meshExtruded!), 0.001f);
            Assert.Equal(Truth.Area(outline), builder.polygonArea, 0.001f);
            Assert.Equal(4 * outline.Length + 2 * (shape % 3), builder.meshExtruded!.VertexCount);
            Assert.All(builder.meshExtruded.Uvs, uv => Assert.True(new Rect(0, 0, 1, 1).Contains(uv)));
            Assert.Empty(hardEdges);
        }
    }

    [Fact]
    public void A_figure_eight_away_from_the_origin_becomes_a_centred_prism_with_its_creases()
    {
        var eight = BezierCurve.Through([default, new(2, 2, 0), new(2, 0, 0), new(0, 2, 0)], true, NodeType.Corner);
        Spawn(eight).Transform.SetPose(new Vector3(7, 0, 3), Quaternion.Euler(90, 0, 0));

        var prism = Assert.Single(eight.SceneObject.Add(new CvPolygonExtrusion
        {
            bezierCurve = [eight],
            meshParent = new SceneObject("Slab", eight),
            meshHeight = 1,
        }).meshFilters);

        Assert.Equal(("mesh_extrudedSlab", 24), (prism.Name, prism.SharedMesh!.VertexCount));
        Assert.Equal(4, Truth.ClosedVolume(prism.SharedMesh), 0.01f);
        Near.Equal(new Vector3(7, -0.5f, 3), prism.Get<Renderer>().Bounds.Min, 0.01f);
    }

    [Theory]
    [InlineData(100, 0, 5, 4)]
    [InlineData(5, 0, 4, 3)]
    [InlineData(100, 50, 5, 4)]
    public void A_stroke_becomes_a_prism_when_it_is_lifted_runs_out_or_leaves_the_plane(
        float maxLength, float lastX, int points, float area)
    {
        var camera = Spawn(new Camera { IsMain = true });
        camera.Transform.SetPose(new Vector3(0, 10, 0), Quaternion.Euler(90, 0, 0));
        var plane = Spawn(new BoxCollider { Size = new Vector3(6, 6, 0.001f) }).Transform;
        plane.EulerAngles = new Vector3(90, 0, 0);
        var builder = Spawn(new PrismBuilder());
        var drawing = Spawn(new CvPolygonDrawingExtrusion
        {
            meshParent = builder.SceneObject,
            prismBuilder = builder,
            drawingPlane = plane,
            maxLineLength = maxLength,
            activateOnAwake = true,
        });

        Game.Press(Over(0, 0));
        foreach (var (x, z) in new[] { (0.05f, 0f), (2, 0), (2, 2), (0, 2), (0, 1), (lastX, 1) })
            Game.MoveTo(Over(x, z));
        var built = builder.meshExtruded;
        Game.Release();

        Assert.Equal(maxLength == 100 && lastX == 0, built is null);
        Assert.Same(built ?? builder.meshExtruded, builder.meshExtruded);
        Assert.Equal(points, drawing.pointList.Count);
        Assert.Equal(area * drawing.meshHeight, Truth.ClosedVolume(builder.meshExtruded!), 0.01f);
        Near.Equal(new Vector2(2, 2), builder.meshRenderer!.Bounds.Max.XZ, 0.01f);

        Game.Press(Over(0, 0));
        Assert.Null(builder.meshExtruded);

        Vector2 Over(float x, float z) => camera.WorldToScreenPoint(new Vector3(x, 0, z)).XY;
    }
}
