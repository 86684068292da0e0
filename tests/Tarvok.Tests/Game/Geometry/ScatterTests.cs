/*
 * Checks how points are spread inside an outline, how copies land on them and how a mesh breaks
 * into loose triangles. A spawner test asks for positions first, because the spawn calls take no
 * outline and work from the points of that request. Expected counts follow from the outline's size
 * and a spacing of 1.
 */
using Corvane.Internal;
using Tarvok.Content;

namespace Tarvok.Tests;

public sealed class ScatterTests : GeometryFixture
{
    /// <summary>
    /// A 4 by 4 square holds 4 rows of 4 points, half a step in from the corner, and the radius of
    /// 99 does not change that. Hexagonal rows lie 0.87 apart and every other one shifts by half a
    /// step, so rows of 4, 3, 4, 3 and 4 give 18. A depth of 2 gives three layers of 16.
    /// </summary>
    [Theory]
    [InlineData(0, false, 0, 16, "0.5 0.5 0.5 1.5")]
    [InlineData(10, false, 0, 16, "10.5 10.5 10.5 11.5")]
    [InlineData(0, true, 0, 18, "0.5 0.5 1 1.37")]
    [InlineData(0, false, 2, 48, "0.5 0.5 0.5 1.5")]
    public void A_grid_fills_a_square(float corner, bool hexagonal, int depth, int count, string firstTwoRowStarts)
    {
        var spawner = Spawn(new BezierPointSpawner { hexagonalPositions = hexagonal, depth = depth });

        var points = spawner.GetPositionsInsidePolygon(Square(corner, corner + 4), radius: 99, null)!;

        Assert.Equal(count, points.Count);
        Assert.Equal(depth, points[^1].Z);
        AssertNumbers(firstTwoRowStarts, [points[0].X, points[0].Y, points[4].X, points[4].Y]);
    }

    /// <summary>
    /// With half-open edges, a point on the border between two neighbouring squares belongs to one
    /// of them, not to both.
    /// </summary>
    [Theory]
    [InlineData(0, 2, true)]
    [InlineData(2, 0, true)]
    [InlineData(4, 2, false)]
    [InlineData(2, 4, false)]
    public void An_outline_holds_its_lower_and_left_sides_only(float x, float y, bool isInside) =>
        Assert.Equal(isInside, OutlineSpawner.ContainsPoint([new(0, 0), new(4, 0), new(4, 4), new(0, 4)], x, y));

    /// <summary>
    /// Each spawn call makes 4 copies on the 2 by 2 square. Removal takes back those that
    /// SpawnPrefabs recorded, so 4 of the 8 stay.
    /// </summary>
    [Fact]
    public void Copies_that_were_not_kept_outlive_the_next_removal()
    {
        var spawner = Spawn(new BezierPointSpawner { spawnPrefabList = [Bar(1)] });
        spawner.GetPositionsInsidePolygon(Square(0, 2), 1, null);

        spawner.SpawnPrefabsWithoutSaving();
        spawner.SpawnPrefabs();
        spawner.RemoveSpawnPrefabs();
        Game.Step();

        Assert.Equal(4, spawner.Transform.ChildCount);
    }

    [Fact]
    public void Nothing_is_placed_without_an_area_or_a_spacing()
    {
        var spawner = Spawn(new BezierPointSpawner { radiusBetweenPoints = 0 });
        Game.ExpectError("radiusBetweenPoints");

        // Null means no usable area: no curve, a straight line or a single node. A real area with
        // zero spacing gives an empty list instead.
        Assert.Null(spawner.GetPositionsInsidePolygon(null, 1, null));
        Assert.Null(spawner.GetPositionsInsidePolygon(Line(3), 1, null));
        Assert.Null(spawner.GetPositionsInsidePolygon(Line(), 1, null));
        Assert.Empty(spawner.GetPositionsInsidePolygon(Square(0, 4), 1, null)!);
    }

    [Fact]
    public void Copies_drop_onto_the_ground_in_turn_and_avoid_obstacles()
    {
        Spawn(new BoxCollider { Center = new(1, -2.5f, 2), Size = new(2, 1, 4) }).SceneObject.Layer = 1;
        Spawn(new SphereCollider { Center = new(0.5f, -2, 0.5f), Radius = 0.1f }).SceneObject.Layer = 2;
        var outline = Square(0, 4);
        outline.Transform.EulerAngles = new Vector3(90, 0, 0);
        var spawner = Spawn(new BezierPointSpawner
        {
            useRaycastToSpawn = true,
            layersToSpawn = LayerMask.Of(1),
            layersToAvoid = LayerMask.Of(2),
            spawnPrefabList = [Bar(1, "A"), Bar(1, "B")],
        });
        spawner.Transform.Position = new Vector3(30, 0, 0);
        Game.Step(2);

        spawner.GetPositionsInsidePolygon(outline, 1, null);
        spawner.SpawnPrefabs();

        // The ground reaches from x 0 to 2, so 8 of the 16 points hit it, and the sphere rules out
        // the one at (0.5, 0.5). Turns pass per placed copy, not per point, so the first copy, at
        // x 1.5, is an A.
        Assert.Equal("ABABABA", string.Concat(spawner.spawnedPrefabs.Select(copy => copy.Name)));
        Near.Equal(new Vector3(1.5f, -2, 0.5f), spawner.spawnedPrefabs[0].Transform.Position, 0.01f);
    }

    [Fact]
    public void Scattered_points_keep_at_least_the_minimum_radius()
    {
        var points = Spawn(new PoissonDiscSpawner()).GetPositionsInsidePolygon(Square(2, 2.5f), 0.01f, null)!;

        // Discs of radius 0.01 would need about 800 points to cover this square, so a count of at
        // most 120 shows that the radius was raised.
        Assert.InRange(points.Count, 40, 120);
        Assert.All(points, point => Assert.True(new Rect(2, 2, 0.5f, 0.5f).Contains(point.XY)));
    }

    [Fact]
    public void A_bare_cube_shatters_into_pieces_that_fly_up_and_vanish_with_their_meshes()
    {
        GameContent.Install();
        var box = Shape.Box(Vector3.One);
        var cube = new SceneObject("Cube").AddMesh(new Mesh { Vertices = box.Vertices, Triangles = box.Triangles });
        cube.Transform.Position = new Vector3(0, 10, 0);

        MeshTriangulator.Triangulate(cube.Transform);
        Game.Step(3);

        var pieces = SceneGraph.FindAll<PhysicsBody>();
        // The meshes are collected while the pieces still exist, since the search below no longer
        // finds any.
        var meshes = pieces.ConvertAll(piece => piece.Get<MeshHolder>().SharedMesh);
        Assert.Equal(Enumerable.Range(0, 12).Select(i => $"Tiangle{i}"), pieces.Select(piece => piece.Name));
        Assert.All(pieces, piece => Assert.Equal(Layers.Number("ObstacleExploded"), piece.SceneObject.Layer));
        Assert.True(pieces.Average(piece => piece.Velocity.Y) > 3);

        Game.Run(5.1f);
        Assert.Empty(SceneGraph.FindAll<PhysicsBody>());
        Assert.DoesNotContain(meshes, mesh => mesh.Exists);
        Assert.False(cube.SceneObject.IsActive);
    }

    [Fact]
    public void The_lighter_shatter_keeps_30_of_101_triangles()
    {
        var mesh = Shape.Quad();
        mesh.Triangles = [.. Enumerable.Repeat(mesh.Triangles[..3], 101).SelectMany(corners => corners)];

        MeshTriangulatorIO.Triangulate(new SceneObject("Stack").AddMesh(mesh).Transform);

        Assert.Equal(30, SceneGraph.FindAll<PhysicsBody>().Count);
    }
}
