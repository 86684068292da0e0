/*
 * Checks the classes that turn outlines into meshes: PolygonExtrusion, PrismBuilder and
 * CvPolygonExtrusion, along with the clones that copy their results. Outlines come from curves of
 * the fixture, from plain point lists or from seeded random stars. Solids are judged mainly by
 * their enclosed volume, which must equal the area of the outline times the depth, and flat meshes
 * by their counts of vertices and triangles. Some builders start by themselves when spawned or on
 * the next step, others wait for an explicit call.
 */
using Corvane.Internal;

namespace Tarvok.Tests;

public sealed class ExtrusionTests : GeometryFixture
{
    /// <summary>
    /// A square needs 4 vertices and 2 triangles, and a second side doubles both. A square hole
    /// adds 4 vertices, and the ring between the two outlines takes 8 triangles.
    /// </summary>
    [Theory]
    [InlineData(false, false, 4, 2)]
    [InlineData(false, true, 8, 4)]
    [InlineData(true, false, 8, 8)]
    public void A_flat_square(bool hasHole, bool doubleSided, int vertices, int triangles)
    {
        // The null entry among the holes must be passed over.
        var mesh = Spawn(new PolygonExtrusion
        {
            outsideBezierCurve = Square(0, 4),
            holeBezierCurves = [null, hasHole ? Square(1, 2) : null],
            doubleSided = doubleSided,
            createMeshAtStart = true,
        }).newMeshFilter!.SharedMesh!;

        Assert.Equal((vertices, triangles), (mesh.VertexCount, mesh.Triangles.Length / 3));
        // The second side is stored after the first, so the last normal tells which sides exist.
        Near.Equal(doubleSided ? Vector3.Back : Vector3.Forward, mesh.Normals[^1]);
    }

    /// <summary>
    /// The area is 4 × 4 less a hole of 1 × 1, so 15, and a depth of 2 gives 30. The path is 2
    /// units long as well, so the volume is the same along it.
    /// </summary>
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
        // This clone names no source, so the build must drop it from the list and keep only
        // `clone`.
        source.AddClone(Spawn(new PolygonExtrusionClone()));

        source.CreateMesh();

        var copy = Assert.Single(clone.goClones);
        // The triangle has an area of 2 × 3 / 2 = 3, which a depth of 2 makes 6.
        Assert.Equal(6, Truth.ClosedVolume(copy.Get<MeshHolder>().SharedMesh!), 0.01f);
        Assert.Equal([clone], source.polygonExtrusionClones);

        source.EraseMesh();
        Game.Step();
        Assert.Equal((0, 0), (source.Transform.ChildCount, clone.Transform.ChildCount));
    }

    /// <summary>
    /// The outline is sampled every 0.1 along 4 units, which makes 40 points; simplifying leaves
    /// the 4 corners. A tolerance of 0 or a mirrored scale keeps all 40.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 1, 4)]
    [InlineData(0, 1, 40)]
    [InlineData(0.1f, -1, 40)]
    public void An_outline_is_simplified_unless_its_tolerance_or_its_scale_says_not(
        float tolerance, float scaleX, int points)
    {
        var extrusion = Spawn(new PolygonExtrusion { outsideBezierCurve = Square(0, 1), simplifyCurve = tolerance });
        extrusion.Transform.LocalScale = new Vector3(scaleX, 1, 1);

        extrusion.CreateMesh();

        Assert.Equal(points, extrusion.outside.Count);
    }

    /// <summary>
    /// Both sides are asked for in every row. A triangle still gets one side of 3 vertices, with or
    /// without a repeated closing point. The square loses its doubled corner and gets 4 vertices on
    /// each of two sides.
    /// </summary>
    [Theory]
    [InlineData(new float[] { 0, 0, 1, 0, 0, 1 }, 3)]
    [InlineData(new float[] { 0, 0, 1, 0, 0, 1, 0, 0 }, 3)]
    [InlineData(new float[] { 0, 0, 1, 0, 1, 0, 1, 1, 0, 1 }, 8)]
    [InlineData(new float[] { 0, 0, 1, 0, 2, 0, 3, 0 }, null)]
    public void A_triangle_keeps_one_side_equal_points_merge_and_a_line_gives_no_mesh(float[] points, int? vertices)
    {
        var extrusion = new PolygonExtrusion { outside = [.. points.Chunk(2).Select(p => new Vector3(p[0], p[1], 0))] };

        Assert.Equal(vertices, extrusion.CreateMesh(doubleSided: true)?.VertexCount);
    }

    /// <summary>
    /// The solid has 4 triangles in its two caps and 8 in its walls. Projection puts texture
    /// coordinates at the two edges only, while the cylinder mode spreads them by quarters of the
    /// way round. The flat mesh has none.
    /// </summary>
    [Theory]
    [InlineData(false, UV_MODE.PROJECTION, 4, 2, "")]
    [InlineData(true, UV_MODE.PROJECTION, 16, 12, "0 100")]
    [InlineData(true, UV_MODE.CYLINDER, 16, 12, "0 25 50 75 100")]
    public void A_square_prism(bool is3D, UV_MODE mode, int vertices, int triangles, string percentsAcross)
    {
        var builder = Spawn(new PrismBuilder());
        Vector2[] counterClockwise = [new(0, 0), new(2, 0), new(2, 2), new(0, 2)];

        builder.createPrism("", 2, counterClockwise, null, is3D, mode, false, "", [], null);

        var mesh = builder.meshExtruded!;
        // Undoes the margin of the texture coordinates, which run from 0.005 to 0.995, to get
        // whole percentages.
        var across = mesh.Uvs.Select(uv => MathF.Round((uv.X - 0.005f) / 0.99f * 100));
        Assert.Equal((vertices, triangles), (mesh.VertexCount, mesh.Triangles.Length / 3));
        AssertNumbers(percentsAcross, across.Distinct().Order());
        Assert.Equal(is3D, builder.meshCollider!.Mesh is not null);
        // The outline is turned clockwise in the caller's own array, so its former last point now
        // comes first.
        Assert.Equal((new Vector2(0, 2), Vector2.One), (counterClockwise[0], builder.polygonCentroid));
    }

    /// <summary>
    /// The point (2, 3) lies 3 from the base line, and at a tolerance of 3 it goes, since it must
    /// stray further than that. At 1.5 it stays, but (1, 0) is only 0.83 from the line to it. The
    /// point (3, 1.5) lies exactly on the line from (2, 3) to (4, 0) and is dropped in each row.
    /// </summary>
    [Theory]
    [InlineData(0.1f, "0 1 2 4")]
    [InlineData(1.5f, "0 2 4")]
    [InlineData(3, "0 4")]
    public void A_flat_line_keeps_the_points_that_stray_further_than_the_tolerance(float tolerance, string kept)
    {
        List<Vector2> points = [new(0, 0), new(1, 0), new(2, 3), new(3, 1.5f), new(4, 0)];

        AssertNumbers(kept, ICvPolygonExtrusion.DouglasPeucker(points, 0, 4, tolerance).Select(point => point.X));
    }

    [Fact]
    public void A_clone_of_prisms_stands_in_its_own_place_and_is_erased_with_them()
    {
        var source = Spawn(new CvPolygonExtrusion { bezierCurve = [Square(0, 2)], meshParent = new("Slab") });
        var clone = Spawn(new PolygonExtrusionClone { polygonExtrusionSource = source });
        clone.Transform.Position = new Vector3(10, 0, 0);
        Game.Step();
        // The prism is centred on its outline, so half of its thickness lies below zero. The clone
        // adds only its own shift of 10.
        Near.Equal(new Vector3(10, 0, -0.125f), Assert.Single(clone.goClones).Get<Renderer>().Bounds.Min, 0.01f);

        source.ErasePolygon();
        Game.Step();

        Assert.Equal((0, 0), (source.meshParent.Transform.ChildCount, clone.Transform.ChildCount));
    }

    [Fact]
    public void Random_prisms_are_closed_and_face_outward()
    {
        var random = new Random(8);
        var builder = Spawn(new PrismBuilder());
        for (var shape = 0; shape < 30; shape++)
        {
            var outline = Truth.Star(random, random.Next(5, 25), 1, 4);
            // Takes 0, 1 or 2 corners as hard edges. Their Z of 7 matches nothing in the flat
            // outline, so corners have to be recognised by X and Y alone.
            List<Vector3> hardEdges = [.. outline.Take(shape % 3).Select(corner => corner.WithZ(7))];

            builder.createPrism("", 1.5f, outline, null, true, UV_MODE.CYLINDER, false, null, [], hardEdges);

            Assert.Equal(1.5f * Truth.Area(outline), Truth.ClosedVolume(builder.meshExtruded!), 0.001f);
            Assert.Equal(Truth.Area(outline), builder.polygonArea, 0.001f);
            // Each corner has 4 vertices and a hard one 2 more: 10 corners with 2 hard edges make
            // 44.
            Assert.Equal(4 * outline.Length + 2 * (shape % 3), builder.meshExtruded!.VertexCount);
            Assert.All(builder.meshExtruded.Uvs, uv => Assert.True(new Rect(0, 0, 1, 1).Contains(uv)));
            // The builder uses up the caller's list, so it cannot be passed again for another
            // prism.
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

        // Four corners with 4 vertices each and 2 more for each crease make 24.
        Assert.Equal(("mesh_extrudedSlab", 24), (prism.Name, prism.SharedMesh!.VertexCount));
        // The volume is that of the full 2 by 2 square at height 1; the two triangles that the
        // crossing lines enclose would give only 2.
        Assert.Equal(4, Truth.ClosedVolume(prism.SharedMesh), 0.01f);
        Near.Equal(new Vector3(7, -0.5f, 3), prism.Get<Renderer>().Bounds.Min, 0.01f);
    }
}
