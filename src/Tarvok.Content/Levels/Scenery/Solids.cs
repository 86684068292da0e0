using Corvane.Internal;

namespace Tarvok.Content;

/// <summary>
/// The few shapes that scenery is made of. Each is one unit wide and high and stands on its origin, and has as few
/// triangles as its usual distance allows.
/// </summary>
internal static class Solids
{
    public static Mesh Box { get; } = Standing(Shape.Box(Vector3.One));

    public static Mesh SoftBox { get; } = Standing(Shape.BevelledBox(Vector3.One, 0.09f));

    public static Mesh Column { get; } = Shape.Lathe([new(0.5f, 0), new(0.5f, 1)], 10);

    public static Mesh Drum { get; } = Standing(Shape.Cylinder(0.5f, 1, 10));

    public static Mesh Cone { get; } = Standing(Shape.Cone(0.5f, 1, sides: 10));

    public static Mesh Ball { get; } = Standing(Shape.Sphere(0.5f, 10));

    public static Mesh Dome { get; } =
        Shape.Lathe([new(0, 0), new(0.5f, 0), new(0.44f, 0.5f), new(0.26f, 0.87f), new(0, 1)], 12);

    /// <summary>A flat ring that faces up.</summary>
    public static Mesh Hoop { get; } = Shape.Lathe([new(0.5f, 0), new(0.475f, 0)], 48);

    /// <summary>A cone of flat faces.</summary>
    public static Mesh Peak { get; } = Faceted(6, new(0.5f, 0), new(0, 1));

    public static Mesh Crystal { get; } = Faceted(6, new(0.36f, 0), new(0.5f, 0.9f), new(0, 1));

    /// <summary>The underside of something that floats; it hangs from its origin.</summary>
    public static Mesh Rock { get; } = Faceted(7, new(0, -1), new(0.3f, -0.55f), new(0.5f, 0));

    /// <summary>A thin half ring in the x-y plane, and so only half a unit high.</summary>
    public static Mesh Bow => Resources.Declare("Bow", BendBow);

    private static Mesh Standing(Mesh centred) => new MeshBuilder().Add(centred, at: Vector3.Up / 2).Build();

    /// <summary>Spins a profile, given from bottom to top, into flat faces.</summary>
    private static Mesh Faceted(int sides, params Vector2[] profile)
    {
        var mesh = new MeshBuilder();
        for (var side = 0; side < sides; side++)
        {
            foreach (var (low, high) in profile.Zip(profile.Skip(1)))
            {
                Vector3[] corners = [At(low, side), At(high, side), At(high, side + 1), At(low, side + 1)];
                mesh.Face(Color.White, [.. corners.Distinct()]);
            }
        }

        return mesh.Build();

        Vector3 At(Vector2 point, int side) =>
            Quaternion.Euler(0, -360f * side / sides, 0) * new Vector3(point.X, 0, 0) + Vector3.Up * point.Y;
    }

    private static Mesh BendBow()
    {
        const int Steps = 24;
        const float Radius = 0.03f;
        var rod = Shape.Lathe([.. Enumerable.Range(0, Steps + 1).Select(step => new Vector2(Radius, step))], sides: 6);
        return Template.Build(() =>
        {
            var curve = BezierCurve.Through(
                [.. Shape.Arc(Vector2.Zero, 0.5f, 180, 0, steps: 12).Select(point => point.WithZ(0))]);
            (curve.segmentsSizes, curve.forceNormals, curve.forceNormal) = ("0.02", true, Vector3.Forward);
            var bow = new SceneObject("Bow");
            var bender = bow.Add(new BezierMeshBender
            {
                bezierCurve = bow.Add(curve),
                rotate = new Vector3(0, 0, -90),
                fillingMode = BezierMeshBender.FillingMode.StretchToInterval,
            });
            bender.CreateMesh("Bent rod", rod);
            return bender;
        }).result!;
    }
}
