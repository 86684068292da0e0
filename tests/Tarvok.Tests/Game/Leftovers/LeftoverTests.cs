/*
 * Exercises small, mostly unrelated gameplay pieces: a road, animations, collectibles, the finish
 * line, touch input, a cursor and a few props. Each test builds its objects in a fresh game, lets
 * simulated time pass where the behaviour needs it, and checks the visible outcome. At places an
 * object, Trigger makes a trigger volume at the origin, and DropThroughOrigin sends a ball through
 * it, so that collisions come from physics rather than from a direct call. RecordingPlayer turns
 * touch callbacks into a string whose order can be checked.
 */
using Corvane.animation;
using Corvane.Ardeen;
using Corvane.Lunnet;
using Corvane.Orvel;
using Corvane.Purlow;
using Corvane.Tamsk;
using Corvane.Vintch;
using Tarvok.Content;

namespace Tarvok.Tests;

public sealed class LeftoverTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so every test gets its own game with the content
    /// installed, and Dispose ends it.
    /// </summary>
    private readonly GameDriver _game = new(GameContent.Install);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_road_is_measured_through_its_markers_and_drawn_between_two_distances()
    {
        var host = new SceneObject("Road");
        foreach (var z in (float[])[0, 4, 8])
            At(new Vector3(0, 0, z), host).Add<RoadPathPoint>();
        var line = new SceneObject("Line").Add(new LineRenderer { SharedMaterial = Material.Unlit(Color.White) });
        // The road comes after its markers because it measures them on being added: its length is
        // read with no frame in between.
        var road = host.Add(new RoadPath { line = line });

        Assert.Equal(8, road.roadLength, tolerance: 0.001f);
        Near.Equal(new Vector3(0, 0, 5), road.GetPathPoint(5));
        Near.Equal(road.endPosition, road.GetPathPoint(99));

        road.UpdateLineRenderer(1, 99, step: 3);
        var drawn = Enumerable.Range(0, line.PositionCount).Select(line.GetPosition);
        // Inner points sit at multiples of the step from the start of the road, not from the first
        // distance: 3 and 6 rather than 4 and 7. The end, asked for at 99, is held to the road's
        // length of 8.
        Assert.Equal([1f, 3, 6, 8], drawn.Select(point => MathF.Round(point.Z)));
        // An empty stretch hides the line, and the zero step below yields no points instead of
        // looping without progress.
        road.UpdateLineRenderer(5, 5, step: 3);
        Assert.False(line.SceneObject.IsActive);
        road.InitLineRenderer(0);
        Assert.Empty(road.lineSegmentPoints);
    }

    [Fact]
    public void Clips_come_in_turn_an_empty_kind_plays_nothing_and_a_dance_needs_no_sprint()
    {
        AnimationClip[] clips = [new("Stand", 1), new("Yawn", 1), new("Dance", 3)];
        var host = new SceneObject("Runner");
        var animator = host.Add(new Animator { Graph = new AnimationGraph(clips) });
        var manager = host.Add(new AnimationManager
        {
            animator = animator,
            animationManagerSO = new AnimationManagerSO { IDLE_ANIMS = [.. clips[..2]], DANCE_ANIM = [clips[2]] },
        });

        // Two idle clips make the third request wrap round to the first. The sprint list was never
        // filled, so asking for a sprint must leave the idle state as it is.
        foreach (var expected in (string[])["Stand", "Yawn", "Stand"])
        {
            manager.SetIdleAnim();
            manager.SetSprintAnim();
            Assert.Equal(expected, animator.State);
        }

        manager.SetDanceAnim();
        _game.Run(0.2f);
        Assert.Equal(("Dance", 3), (animator.State, animator.Speed));
    }

    [Fact]
    public void A_chest_stops_bouncing_and_throws_its_coins_up()
    {
        var host = new SceneObject("Chest");
        var chest = host.Add(new ChestAnimation
        {
            chestTop = At(Vector3.Up, host).Add(new PhysicsBody { IsKinematic = true }),
            coinTemplate = Template.Build(() => new SceneObject("Coin").Add<Coin>().SceneObject.Add<PhysicsBody>()),
            openSparkles = At(Vector3.Up, host).Add<ParticleEffect>(),
            sparkles = At(Vector3.Up, host).Add<ParticleEffect>(),
        });
        _game.Run(0.3f);
        // The scale has to be caught off its rest value here, or the later check that the bouncing
        // stopped would also pass for a chest that never bounced.
        Assert.NotEqual(Vector3.One, host.Transform.LocalScale);

        chest.OpenChest(4);
        _game.Run(0.9f);

        Assert.Equal(Vector3.One, host.Transform.LocalScale);
        // The lid sits at height 1, so a coin above that has been thrown upwards. The coins are
        // looked up among the chest's children.
        Assert.Equal(4, host.AllInChildren<Coin>().Count(coin => coin.Transform.Position.Y > 1));
    }

    /// <summary>
    /// Both cases drop the same ball and differ in its layer alone, so the layer decides whether
    /// the coin is switched off.
    /// </summary>
    [Theory]
    [InlineData(Coin.CollectorLayer, false)]
    [InlineData(LayersInt.Default, true)]
    public void A_coin_vanishes_only_for_its_collector(int layer, bool stays)
    {
        var coin = Trigger().SceneObject.Add<Coin>();

        DropThroughOrigin(layer);

        Assert.Equal(stays, coin.SceneObject.IsActive);
    }

    [Fact]
    public void A_touched_diamond_flies_off_once()
    {
        var trigger = Trigger();
        var host = trigger.SceneObject;
        var gem = At(default, host).Transform;
        var diamond = host.Add(new DiamondContainer { col = trigger, t = gem, parent = host.Transform });
        host.Add(new DiamondCollisionListener { diamondContainer = diamond });

        // The argument is evaluated first, so the falling ball has already touched the diamond
        // through the listener when this call reports the same ball again. The second report must
        // not start another flight, and the diamond still ends at a height of 200.
        diamond.DOOnTriggerEnter(DropThroughOrigin(LayersInt.Default));
        _game.RunUntil(() => !host.IsActive);

        Assert.Equal(200, host.Transform.Position.Y, tolerance: 0.1f);
    }

    [Fact]
    public void The_finish_line_is_chequered_and_blows_up_only_once_it_exists()
    {
        var finish = new SceneObject("Finish").Add(new EndScript
        {
            cubeWhite = Material.Matte(Color.White),
            cubeBlack = Material.Matte(Color.Black),
        });
        // No cubes exist before DOIT, so this explosion has an empty list to work on and must pass
        // without an exception.
        finish.DOExplosion(Vector3.Zero);

        finish.DOIT();
        // One column, at x 0, is enough to show the colours alternating from row to row.
        Assert.Equal(
            [Color.Black, Color.White, Color.Black],
            finish.list.Where(cube => cube.Position.X == 0).Select(cube => cube.Get<Renderer>().SharedMaterial!.Color));

        finish.DOExplosion(Vector3.Down);
        _game.Step(6);
        Assert.True(finish.list.Average(cube => cube.Position.Y) > 0.3f);
    }

    [Fact]
    public void A_held_joystick_drags_a_brief_one_taps_and_neither_counts_after_a_loss()
    {
        // Handlers are attached to a copy, so the shared floating joystick keeps none of them.
        var joystick = Joystick.Floating.Copy();
        var player = new SceneObject("Player").Add<RecordingPlayer>();
        var input = player.SceneObject.Add(new JoystickSwipeInput
        {
            timeToWaitBeforeFingerDown = new GlobalFloat { value = 0.2f },
            _touchGameplayInterface = player,
        });
        joystick.onMoveStart.Add(input.MoveStart);
        joystick.onMove.Add(input.OnMove);
        joystick.onMoveEnd.Add(input.MoveEnd);
        input.On(Events.GameHasStarted, input.AtStart);
        // The listener has to be in place before the event is raised, as AtStart runs from it.
        Events.GameHasStarted.Raise(true);

        _game.Tap(Screen.Center);
        _game.Drag(Screen.Center, Screen.Center * 1.5f, 0.5f);
        input.OnGameOver();
        _game.Tap(Screen.Center);

        // The quick tap is shorter than the 0.2 second wait and reports a tap alone, while the
        // drag of 0.5 seconds passes it. The number of moves depends on the frames, hence the
        // repeat in the pattern. The anchors also prove that the tap after the game over added
        // nothing.
        Assert.Matches(@"^tap down (move )+up $", player.Heard);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_hand_cursor_follows_and_presses_only_in_the_editor(bool inEditor)
    {
        // The editor flag must be set before the start event, at which the cursor either becomes
        // active or is removed.
        Application.IsEditor = inEditor;
        var camera = At(default).Add<Camera>();
        camera.SceneObject.Add(new MainCameraParent { mainCamera = camera });
        var host = At(default);
        var cursor = host.Add(new HandCursor
        {
            hand = At(Vector3.Up, host).Add<SpriteRenderer>(),
            shadow = At(default, host).Add<SpriteRenderer>(),
        });
        host.On(Events.GameManagerStarted, cursor.OnGameManagerStarted);
        Events.GameManagerStarted.Raise();

        _game.Tap(Screen.Center);
        _game.Run(0.08f);

        Assert.Equal((inEditor, inEditor), (HandCursor.isActive, host.Exists));
        // The hand rests at a local height of 1. Reading it 0.08 seconds after the tap catches it
        // while it is pressed down.
        Assert.Equal(inEditor, cursor.hand.Transform.LocalPosition.Y < 0.5f);
        Assert.Equal(inEditor, host.Transform.Position.IsCloseTo(camera.ScreenToWorldPoint(Screen.Center, 20)));
    }

    /// <summary>
    /// The camera stands 5 units back and looks along z, so a tap at the centre of the screen meets
    /// the wall. A cube has 12 triangles, and each becomes a body.
    /// </summary>
    [Fact]
    public void A_clicked_structure_shatters()
    {
        At(Vector3.Back * 5).Add(new Camera { IsMain = true });
        var wall = At(default);
        wall.AddMesh(Primitives.Cube, Material.Matte(Color.White));
        wall.Add<BoxCollider>();
        wall.Add<Structure>();
        _game.Step(2);

        _game.Tap(Screen.Center);
        _game.Step(2);

        Assert.Equal(12, SceneGraph.FindAll<PhysicsBody>().Count);
    }

    [Fact]
    public void The_small_props_do_their_one_thing()
    {
        var night = At(default).Add(new ButtonNightMode { imageNight = At(default), imageSun = At(default) });
        var crown = At(default).Add(new Crown { childTransform = At(default).Transform });
        var body = At(default).Add<PhysicsBody>();
        body.SceneObject.Add(new ChangeCenterOfMass { rigidbody = body, newCenterOfMass = Vector3.Down });
        var camera = At(default).Add<CameraMove>().Transform;
        VintchUtils.isNightMode = true;

        crown.DoUpdate(false);
        _game.Run(3);

        Assert.Equal((false, true), (night.imageNight.IsActive, night.imageSun.IsActive));
        // One update turns the crown by 2 degrees. The 3 seconds that follow add nothing, so the
        // turning comes from DoUpdate and not from the frame loop.
        Near.Equal(new Vector3(0, 2, 0), crown.childTransform.LocalEulerAngles);
        Assert.Equal(Vector3.Down, body.CenterOfMass);
        // A right side that points back along z means a yaw of 90 degrees.
        Near.Equal(Vector3.Back, camera.Right);
        // An object compared with itself counts as behind, so the test includes equality.
        Assert.True(VintchUtils.IsBehind(camera, camera));
    }

    /// <summary>
    /// The place is local to the parent, and equals the world position when there is none.
    /// </summary>
    private static SceneObject At(Vector3 place, SceneObject? parent = null)
    {
        var made = new SceneObject("Prop", parent);
        made.Transform.LocalPosition = place;
        return made;
    }

    private static SphereCollider Trigger() => At(default).Add(new SphereCollider { IsTrigger = true });

    /// <summary>
    /// The ball starts 2 units up and falls for 1.5 seconds, long enough to pass the origin.
    /// Collisions between its layer and the default one are switched on first, so the layer table
    /// cannot keep the trigger from firing. The collider is returned for callers that report the
    /// touch again themselves.
    /// </summary>
    private SphereCollider DropThroughOrigin(int layer)
    {
        var ball = At(Vector3.Up * 2);
        ball.Layer = layer;
        Physics.SetLayersCollide(layer, LayersInt.Default, true);
        ball.Add<PhysicsBody>();
        var collider = ball.Add<SphereCollider>();
        _game.Run(1.5f);
        return collider;
    }

    /// <summary>
    /// Each word ends in a space, so that the calls read as one sequence in the order they arrived.
    /// </summary>
    private sealed class RecordingPlayer : PlayerTouchGameplayInterface
    {
        public string Heard { get; private set; } = "";

        public override void FingerDownAction() => Heard += "down ";

        public override void FingerUpdateAction(Vector2 delta) => Heard += "move ";

        public override void FingerUpAction() => Heard += "up ";

        public override void ShortTap() => Heard += "tap ";
    }
}
