/*
 * Sets figures, a mesh of joined shapes, a rope and a comet with a trail in the showroom, then
 * takes one still and one sheet of pictures. Visit keeps hold of the two things that move: the
 * turning figure and the comet. Its local Advance carries the comet along frame by frame, and both
 * the still and the sheet depend on it for the trail.
 */
namespace Tarvok.Playtest;

/// <summary>Every kind of thing that the renderer draws, in one picture.</summary>
internal sealed class DrawingStop : ITourStop
{
    private static readonly Color Gold = Color.Hex(0xffb020);

    public void Visit(Tour tour)
    {
        var game = tour.Launch();
        Showroom.Build();
        var turning = Showroom.Figure(new(-0.7f, 0, 6), Material.Lit(Gold));
        Showroom.Figure(new(1.3f, 0, 8.5f), Material.Lit(Color.Hex(0x1fe0b0)));
        Showroom.Figure(new(0.2f, 0, 14), Material.Lit(Gold));
        new SceneObject("Shapes").AddMesh(Shapes(), Material.Lit(Color.White));
        AddRope(new(0.5f, 1.4f, 2), new(-0.1f, 1.15f, 3.8f), new(-0.7f, 1.6f, 5.8f));
        var comet = AddComet();

        // Moves the comet on a circle around (0, 4, 8), 8 degrees for each frame number, and steps
        // the game after every move so that the trail follows the curve instead of one long jump.
        void Advance()
        {
            for (var frame = 0; frame < 8; frame++, game.Step())
                comet.Position = new Vector3(0, 4, 8) + Vector2.FromAngle(Time.Frame * 8).WithZ(0);
        }

        Advance();
        Advance();
        tour.Shoot("drawing");
        // The first picture is taken before any advance, so six pictures hold five turns of 30
        // degrees, 150 in all.
        tour.ShootSequence("drawing-turn", 6, advance: () =>
        {
            turning.Transform.Rotate(new(0, 30, 0));
            Advance();
        });
    }

    /// <summary>
    /// The sphere is mirrored by its scale of -1 in x. It looks like a plain sphere only while its
    /// triangles still face outwards.
    /// </summary>
    private static Mesh Shapes() => new MeshBuilder()
        .Add(Shape.BevelledBox(new(0.45f), 0.06f), Color.Hex(0x3db4ff), new(-0.9f, 0.23f, 4.2f), new(0, 25, 0))
        .Add(Shape.Cylinder(0.2f, 0.5f), Color.Hex(0x4bdc64), new(-0.25f, 0.25f, 4.2f))
        .Add(Shape.Cone(0.22f, 0.55f), Color.Hex(0xffcc2e), new(0.3f, 0.28f, 4.2f))
        .Add(Shape.Capsule(0.16f, 0.6f), Color.Hex(0x8f6bff), new(0.9f, 0.3f, 4.2f))
        .Add(Shape.Torus(0.2f, 0.07f), Color.Hex(0xff5d8f), new(-0.6f, 0.07f, 3.4f))
        .Add(Shape.Sphere(0.2f), Gold, new(0, 0.2f, 3.4f), scale: new(-1, 1, 1))
        .Add(Shape.Slab([new(-0.2f, 0), new(0, 0.35f), new(0.2f, 0)], 0.15f), Color.Hex(0xf4364c), new(0.6f, 0, 3.4f))
        .Build();

    /// <summary>
    /// Each control point is the transform of a red ball, so the picture also shows where the curve
    /// is pinned.
    /// </summary>
    private static void AddRope(params Vector3[] points) => new SceneObject("Rope").Add(new CurvedLineRenderer
    {
        ControlPoints = Array.ConvertAll(points, at => Showroom.Ball(at, 0.1f, Material.Lit(Color.Red)).Transform),
        Width = 0.05f,
        SharedMaterial = Material.Lit(Color.Hex(0xfff0d0)),
    });

    /// <summary>
    /// Returns the transform because Visit moves the comet; the trail narrows to nothing and fades
    /// out at its far end.
    /// </summary>
    private static Transform AddComet()
    {
        var comet = Showroom.Ball(default, 0.3f, Material.Lit(Color.Hex(0xff5d8f))).SceneObject;
        comet.Add(new TrailRenderer
        {
            SharedMaterial = Material.Transparent(Color.White),
            StartWidth = 0.25f,
            EndWidth = 0,
            EndColor = Color.White.WithAlpha(0),
        });
        return comet.Transform;
    }
}
