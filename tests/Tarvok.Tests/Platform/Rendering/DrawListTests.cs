/*
 * Fills a draw list from small scenes and checks what it holds: which objects are listed, how they
 * share batches, and in what order views and batches come. Most tests place balls ahead of one
 * camera with a common material, change one thing, then collect the list and read its batches.
 * Ropes and trails are told apart by their ribbon batches. One test checks that collecting again
 * allocates nothing.
 */
namespace Tarvok.Tests;

public sealed class DrawListTests : IDisposable
{
    private static readonly Vector3 Ahead = new(0, 0, 10);

    /// <summary>
    /// Initialisers run from top to bottom, so the game exists before the camera's scene object is
    /// made.
    /// </summary>
    private readonly GameDriver _game = new();
    private readonly DrawList _list = new();
    private readonly Material _skin = Material.Lit(Color.Green);
    private readonly Camera _camera = new SceneObject("Camera").Add<Camera>();

    /// <summary>
    /// Each read collects the scene again, so a test that needs several looks at one state keeps
    /// the result. The first view is the sole camera's in the tests that use this.
    /// </summary>
    private DrawBatch[] Batches => _list.Collect().Views[0].Batches.ToArray();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Colours_share_a_batch_and_only_an_overlay_splits_it()
    {
        Ball();
        // Asking for the renderer's material gives it one of its own, so the shared skin stays
        // green, as the last check confirms.
        Ball().Material.Color = Color.Red;
        var block = new PropertyBlock { Color = Color.Blue };
        Ball().SetPropertyBlock(block);
        // Clearing the block after handing it over must not change the ball, which therefore
        // cannot depend on the caller's block.
        block.Clear();
        // An overlay is a texture and cannot travel with each instance as a colour does, so this
        // ball needs a batch of its own.
        Ball(Ahead * 2).Material.SetTexture("_Overlay", new Texture(1, 1));

        Assert.Equal([[Color.Green, Color.Red, Color.Blue], [Color.Green]], Batches.Select(ColorsOf));
        Assert.Equal((Color.Green, null), (_skin.Color, _skin.Overlay));
    }

    [Fact]
    public void A_copy_of_an_object_does_not_paint_the_originals_own_material()
    {
        var original = Ball();
        original.Material.Color = Color.Red;

        original.Copy().Material.Color = Color.Blue;

        Assert.Equal([Color.Red, Color.Blue], ColorsOf(Assert.Single(Batches)));
    }

    [Fact]
    public void Only_what_the_camera_can_see_is_listed()
    {
        _camera.CullingMask = ~LayerMask.Of(5);
        // The third ball is switched off and on again and must be listed once more. With the black
        // one it makes the two that remain; the rest are disabled, destroyed, on a hidden layer,
        // behind the camera or far to the side.
        var (disabled, destroyed, returning) = (Ball(), Ball(), Ball());
        Ball().Color = Color.Black;
        Ball().SceneObject.Layer = 5;
        Ball(-Ahead);
        Ball(new Vector3(50, 0, 10));

        disabled.IsEnabled = false;
        returning.SceneObject.SetActive(false);
        destroyed.SceneObject.Destroy();
        returning.SceneObject.SetActive(true);

        // Sorted by green, because the order of balls at equal depth is not the point here.
        Assert.Equal([Color.Black, Color.Green], ColorsOf(Assert.Single(Batches)).OrderBy(color => color.G));
    }

    [Fact]
    public void Solid_things_come_first_then_shadows_then_glass_from_far_to_near()
    {
        Ball(Ahead).SharedMaterial = Material.Transparent(Color.Red);
        Ball(Ahead * 3).SharedMaterial = Material.Transparent(Color.Blue);
        Ball(Ahead / 2).SceneObject.Add<BlobShadow>();

        var batches = Batches;

        Assert.Equal([Shading.Lit, Shading.Glow, Shading.Unlit], batches.Select(batch => batch.State.Shading));
        // Glass has to be blended over what lies behind it, so the blue ball at 30 comes before
        // the red one at 10.
        Assert.Equal([Color.Blue, Color.Red], ColorsOf(batches[2]));

        Quality.Current.Shadows = false;
        // Reads the batches anew, so the changed setting takes effect without a new scene.
        Assert.DoesNotContain(Batches, batch => batch.State.Shading == Shading.Glow);
    }

    /// <summary>The backdrop's centre is nearer than the box's, but it reaches far beyond everything else.</summary>
    [Fact]
    public void Solid_spheres_come_first_then_solid_meshes_by_where_they_end()
    {
        var backdrop = new SceneObject("Backdrop").AddMesh(Primitives.Cube, Material.Matte(Color.Blue));
        (backdrop.Transform.Position, backdrop.Transform.LocalScale) = (Vector3.Forward, Vector3.One * 200);
        // The box ends about 2.25 ahead and the backdrop about 101, so the box goes first although
        // its centre is farther away. The ball at 20 leads both, since spheres come before meshes
        // at whatever distance.
        var box = new SceneObject("Box").AddMesh(Primitives.Cube, Material.Unlit(Color.Red));
        (box.Transform.Position, box.Transform.LocalScale) = (Ahead / 5, Vector3.One / 2);
        Ball(Ahead * 2);

        Assert.Equal([Shading.Lit, Shading.Unlit, Shading.Matte], Batches.Select(batch => batch.State.Shading));
    }

    [Fact]
    public void Render_targets_are_drawn_before_the_screen_and_the_screen_in_camera_order()
    {
        var under = new SceneObject("Under").Add(new Camera { Order = -1 });
        var portrait = new SceneObject("Portrait").Add(new Camera { Order = 9, Target = new RenderTarget(4, 4) });

        // The portrait has the highest order yet comes first, because a picture must be finished
        // before the screen can show it. The order then sorts the two screen cameras.
        Assert.Equal([portrait, under, _camera], _list.Collect().Views.ToArray().Select(view => view.Camera));
    }

    [Fact]
    public void A_rope_passes_through_its_control_points_and_goes_when_one_is_destroyed()
    {
        Transform[] points = [.. new[] { Ahead, new(1, -1, 11), new(2, 0, 12) }.Select(at => Ball(at).Transform)];
        new SceneObject("Rope").Add(new CurvedLineRenderer { ControlPoints = points, SharedMaterial = _skin });

        var vertices = Batches.Single(IsRibbon).Ribbons.Vertices.ToArray();
        // The curve has to go through its points, not merely bend towards them, so each one must
        // turn up among the vertices.
        Assert.All(points, point => Assert.Contains(vertices, vertex => vertex.Position.IsCloseTo(point.Position)));

        // No frame runs before the next collect, so the removal must take effect at once. Two
        // points are left, but the rope is dropped whole.
        points[2].SceneObject.DestroyNow();
        Assert.DoesNotContain(Batches, IsRibbon);
    }

    [Fact]
    public void A_trail_covers_the_last_moments_and_drains_when_its_object_stops()
    {
        var trail = Ball().SceneObject.Add(new TrailRenderer { Seconds = 0.5f, SharedMaterial = _skin });
        // The step runs after the move in each round, so the trail sees a new place in each frame.
        // At one unit a frame and 60 frames a second, half a second covers about 30 units.
        for (var frame = 0; frame < 60; frame++, _game.Step())
            trail.Transform.Position += Vector3.Forward;
        Assert.InRange(trail.Bounds.Size.Z, 29, 31);

        // Longer than the half second the trail remembers, so its last stretch has run out.
        _game.Run(0.6f);

        Assert.DoesNotContain(Batches, IsRibbon);
    }

    [Fact]
    public void Refilling_the_list_allocates_nothing()
    {
        var (from, to) = (Ball(), Ball(Ahead * 2));
        to.SharedMaterial = Material.Glow(Color.White);
        from.SceneObject.AddMesh(Primitives.Cube, _skin);
        from.SceneObject.Add(new CurvedLineRenderer { Material = _skin }).ControlPoints =
            [from.Transform, to.Transform];
        // The first rounds may allocate while buffers grow to the size of this scene, so they are
        // left out of the count.
        for (var warmUp = 0; warmUp < 10; warmUp++)
            _list.Collect();

        var before = GC.GetAllocatedBytesForCurrentThread();
        // Collects directly, because reading the batches through the helper would copy them to an
        // array and be counted.
        _list.Collect();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static bool IsRibbon(DrawBatch batch) => batch.State.Kind == BatchKind.Ribbons;

    private static Color[] ColorsOf(DrawBatch batch) => [.. batch.Instances.ToArray().Select(item => item.Color)];

    /// <summary>
    /// Balls start with the same shared skin and, unless told otherwise, the same place, so a
    /// difference in the list comes from what the test changed.
    /// </summary>
    private SphereRenderer Ball(Vector3? position = null)
    {
        var ball = new SceneObject("Ball").Add(new SphereRenderer { SharedMaterial = _skin });
        ball.Transform.Position = position ?? Ahead;
        return ball;
    }
}
