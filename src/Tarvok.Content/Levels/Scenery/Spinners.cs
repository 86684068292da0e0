/*
 * Splits each pinwheel in two: the post joins the level's still mesh, while the wheel gets its own
 * object, because merged scenery can't turn. The wheels share one mesh, and game events start,
 * drive and stop their rotation.
 */
namespace Tarvok.Content;

/// <summary>Pinwheels on floating posts beside the floor. They turn while the level runs, each its own way.</summary>
internal static class Spinners
{
    private const float DegreesPerSecond = 120;
    private const float BaseWidth = 1.5f;
    private const int Blades = 4;

    /// <summary>One mesh for every pinwheel, whose blades take the trim and growth colours by turns.</summary>
    private static Mesh Wheel => Resources.Declare("Pinwheel", BuildWheel);

    public static void Add(Leg leg, SceneObject level, SceneryBuilder scenery)
    {
        foreach (var spinner in leg.Plan.Spinners)
        {
            var foot = leg.At(spinner.At);
            scenery.From(foot, leg.Heading)
                .Add(Solids.Rock, Coat.Decor, Vector3.Zero, new(BaseWidth, 2.2f, BaseWidth))
                .Add(Solids.Drum, Coat.Growth, Vector3.Zero, new(BaseWidth + 0.1f, 0.3f, BaseWidth + 0.1f))
                .Add(Solids.Column, Coat.Plain, Vector3.Zero, new(0.16f, spinner.Height, 0.16f));

            var wheel = new SceneObject("Pinwheel", level);
            var hub = foot + Vector3.Up * spinner.Height;
            // Forward points away from the stop, so the side with the hub cap, at negative z,
            // faces the player. Dropping the height difference keeps the wheel upright.
            wheel.Transform.SetPose(hub, Quaternion.Look((hub - leg.Stop).WithY(0)));
            wheel.Transform.LocalScale = new Vector3(spinner.Size);
            wheel.AddMesh(Wheel, SceneryMaterials.Trim, SceneryMaterials.Growth, SceneryMaterials.Plain);
            var turning = wheel.Add(new ConstantRotation
            {
                rotSpeed = DegreesPerSecond,
                axis = Vector3.Forward,
                randomizeDirection = true,
            });
            // The rotation is stepped by this event, and the other two switch it on and off.
            wheel.On(Events.FixedUpdateWithStarted, turning.ONFixedUpdate)
                .On(Events.GameHasStarted, turning.Go)
                .On(Events.GameOver, turning.Stop);
        }
    }

    private static Mesh BuildWheel()
    {
        var wheel = new MeshBuilder();
        Vector2[] blade = [new(0, 0.08f), new(0.38f, 1.1f), new(0.62f, 0.25f)];
        for (var i = 0; i < Blades; i++)
        {
            // The submesh numbers must match the order of materials in Add: trim, growth, then
            // plain for the hub. Four blades sit 90 degrees apart, and an even count is needed for
            // the two colours to alternate all the way round.
            wheel.SubMesh(i % 2).Add(
                Shape.Slab(blade, 0.05f), Color.White, new(0, 0, -0.08f), new(0, 0, -360f * i / Blades));
        }

        return wheel.SubMesh(2).Add(Shape.Sphere(0.16f, 10), Color.White, new(0, 0, -0.12f)).Build("Pinwheel");
    }
}
