/*
 * Checks generated meshes by measuring them: enclosed volume, direction of faces and normals,
 * bounds, and the triangles and colours of sub-meshes. The solids are named in a table with their
 * exact volumes, and a switch at the end builds the mesh for each name, so the two have to be kept
 * in step. The last test also needs a running game, because it watches a renderer follow its mesh.
 */
namespace Tarvok.Tests;

public sealed class MeshTests
{
    /// <summary>
    /// Round shapes are built from flat facets and fall short of the true volume. With 96 sides a
    /// cylinder loses about 0.07 percent, well inside the 1 percent allowed.
    /// </summary>
    private const int Fine = 96;

    /// <summary>
    /// The bevelled box is a cube of side 2 cut back by 0.5. Each of its 12 edges loses a prism of
    /// 0.5 * 0.5 / 2 = 0.125 over a length of 1, and each of the 8 corner cubes of 0.125 keeps a
    /// sixth. The capsule's height of 3 includes its caps, which leaves a cylinder of height 1.
    /// </summary>
    public static TheoryData<string, float> Solids => new()
    {
        { "box", 6 },
        { "bevelled box", 8 - 12 * 0.125f - 8 * 0.125f * 5 / 6 },
        { "slab", 0.5f },
        { "cylinder", 2 * MathF.PI },
        { "cone", MathF.PI },
        { "sphere", 4 * MathF.PI / 3 },
        { "capsule", 4 * MathF.PI / 3 + MathF.PI },
        { "torus", MathF.PI * MathF.PI },
        { "mirrored box", 12 },
    };

    // The volume is summed from signed pyramids on a point off to one side, so a gap or a flipped triangle spoils it.
    [Theory]
    [MemberData(nameof(Solids))]
    public void A_solid_is_closed_and_faces_outward(string name, float volume)
    {
        var mesh = Solid(name);
        var apex = new Vector3(7, 5, 3);
        var measured = 0f;
        foreach (var corners in mesh.Triangles.Chunk(3))
        {
            var (a, b, c) = (mesh.Vertices[corners[0]], mesh.Vertices[corners[1]], mesh.Vertices[corners[2]]);
            var face = Vector3.Cross(b - a, c - a);
            measured += Vector3.Dot(a - apex, face) / 6;
            // Stored normals must lie on the same side as the winding, which the volume alone
            // would not show.
            Assert.All(corners, corner => Assert.True(Vector3.Dot(mesh.Normals[corner], face) > 0));
        }

        Assert.Equal(volume, measured, tolerance: volume * 0.01f);
    }

    [Theory]
    [InlineData(60, 1)]
    [InlineData(100, 0.57735f)]
    public void Normals_are_smoothed_only_across_edges_below_the_angle(float degrees, float largestComponent)
    {
        var cube = Shape.Box(Vector3.One);

        // The faces of a box meet at 90 degrees. A limit of 60 keeps them flat, with a largest
        // component of 1; a limit of 100 blends three faces at each corner, giving 1/√3 = 0.57735.
        cube.RecalculateNormals(degrees);

        Assert.All(cube.Normals.Select(Vector3.Abs), normal =>
            Assert.Equal(largestComponent, MathF.Max(normal.X, MathF.Max(normal.Y, normal.Z)), 1e-4f));
    }

    [Fact]
    public void A_builder_places_and_colours_shapes_in_their_sub_meshes()
    {
        var mesh = new MeshBuilder()
            .Add(Shape.Box(1, 4, 1), Color.Red, at: new(10, 0, 0), euler: new(90, 0, 0))
            .SubMesh(1).Add(Shape.Quad(), Color.Blue)
            .Build();

        // The turn about x lays the box's height of 4 along z, so it reaches 2 in z, and 10 + 0.5
        // in x.
        Near.Equal(new Vector3(10.5f, 0.5f, 2), mesh.Bounds.Max);
        Assert.Equal((2, 36 + 6), (mesh.SubMeshCount, mesh.Triangles.Length));
        Assert.All(mesh.GetTriangles(0), vertex => Assert.Equal(Color.Red, mesh.Colors[vertex]));
        Assert.All(mesh.GetTriangles(1), vertex => Assert.Equal(Color.Blue, mesh.Colors[vertex]));
    }

    [Fact]
    public void A_renderers_bounds_follow_an_edit_of_its_mesh()
    {
        using var game = new GameDriver();
        var cube = Shape.Box(Vector3.One);
        var renderer = new SceneObject("Cube").AddMesh(cube, Material.Lit(Color.White));
        // Reading the bounds before the edit matters: a value remembered from here would make the
        // last check fail.
        Near.Equal(Vector3.One, renderer.Bounds.Size);

        cube.Vertices = Array.ConvertAll(cube.Vertices, vertex => vertex * 3);

        Near.Equal(new Vector3(3), renderer.Bounds.Size);
    }

    /// <summary>
    /// Names without an arm of their own fall through to the mirrored box, so a new entry in the
    /// table needs an arm here too. The negative scale turns the winding inside out unless the
    /// builder makes up for it.
    /// </summary>
    private static Mesh Solid(string name) => name switch
    {
        "box" => Shape.Box(1, 2, 3),
        "bevelled box" => Shape.BevelledBox(new Vector3(2), 0.5f),
        "slab" => Shape.Slab([new(0, 0), new(0, 1), new(1, 0)], 1),
        "cylinder" => Shape.Cylinder(1, 2, Fine),
        "cone" => Shape.Cone(1, 3, sides: Fine),
        "sphere" => Shape.Sphere(1, Fine),
        "capsule" => Shape.Capsule(1, 3, Fine),
        "torus" => Shape.Torus(2, 0.5f, Fine),
        _ => new MeshBuilder().Add(Shape.Box(1, 2, 3), euler: new(20, 30, 0), scale: new(-2, 1, 1)).Build(),
    };
}
