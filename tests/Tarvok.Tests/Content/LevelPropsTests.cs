/*
 * Plays shipped levels in a driven game and compares what stands in the scene with what the level
 * file asks for. Most tests lay out a Course from the file, call Load to bring the game to that
 * level's start button, and find the built object by its nearness to the planned place. A leg's At
 * turns the file's distances into a place in the world, and Measure turns a place back into
 * distances from the stop. Tests of moving things then start a Bot and let game time pass. The
 * later tests compare whole builds of a level through Layout, a list of its parts and meshes.
 */
using Corvane.Internal;
using Corvane.Internal.Spline;
using Tarvok.Content;

namespace Tarvok.Tests;

/// <summary>The props that level files ask for, in shipped levels, measured against what the files say.</summary>
public sealed class LevelPropsTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test and each row of a theory, and disposes
    /// of it afterwards, so no test sees a level that another has loaded or played.
    /// </summary>
    private readonly GameDriver _game = new(GameContent.Start);

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The enemy is picked out while its lift is still down, and the same object is measured again
    /// once it is up.
    /// </summary>
    [Fact]
    public void A_lift_waits_below_its_ledge_and_rises_with_its_target_when_the_stop_is_reached()
    {
        // The "is var" pattern matches whatever it is given; it is there to name the leg so that
        // it can be used twice, and the default is not reached. Single demands that exactly one
        // enemy of the first stop rises.
        var (stop, target) = Course("Regular/07-ledges.json").Legs[0] is var leg
            ? (leg, leg.Plan.Enemies.Single(enemy => enemy.Rises))
            : default;
        Load(7);
        var lifted = Nearest(Level.AllInChildren<Ennemy>(), stop.At(target.At));

        // For a ledge 3 high, the feet would wait between 1 and 2 above the floor.
        Assert.InRange(Feet(lifted), target.Ledge - 2, target.Ledge - 1);
        new Bot(_game).Start();
        // A current waypoint is the sign that the player has reached the stop. The two seconds
        // after it are for the lift's rise.
        _game.RunUntil(() => GameManager.instance!._player.CurrentWaypoint is not null, timeout: 5);
        _game.Run(2);

        Assert.Equal(target.Ledge, Feet(lifted), 0.15f);
        // Makes sure that the height was measured on a target still standing, not on one going
        // down.
        Assert.False(lifted.Dying);
    }

    /// <summary>
    /// Follows the first lift through its rise, one sinking and a double glide, while the furthest
    /// lift serves as the control that must not move. waypointOne is the low end and waypointTwo
    /// the high one.
    /// </summary>
    [Fact]
    public void A_bobbing_lift_rises_at_its_own_fight_and_glides_once_for_each_fall_from_then_on()
    {
        // Seconds allowed for one glide from end to end. Each check below follows a wait of this
        // length, so a slower lift needs a longer one.
        const float Glide = 2.6f;
        Load(11);
        var lifts = Level.AllInChildren<MovingPlatform>();
        var (first, later) = (lifts.MinBy(Ahead)!, lifts.MaxBy(Ahead)!);
        // A fall far off, told to all: the enemies of the last fight are not seen again in this test.
        var far = new Queue<Ennemy>(Level.AllInChildren<Ennemy>().OrderByDescending(enemy => enemy.Transform.Position.Z));
        // Announces a death without killing anyone. Each call uses up one enemy, the furthest
        // first, and the test makes four calls, so the level needs at least four enemies or
        // Dequeue throws.
        var fall = () => Events.EnnemyDeath.Raise(far.Dequeue().SceneObject);

        new Bot(_game).Start();
        // This fall comes before the first fight and must not count: a glide kept in store from it
        // would spoil the check that the lift is up after its rise.
        fall();
        _game.RunUntil(() => GameManager.instance!._player.CurrentWaypoint is not null, timeout: 5);
        _game.Run(Glide);
        Assert.True(IsAt(first, first.waypointTwo), "The first lift did not rise as its fight began.");

        fall();
        _game.Run(Glide);
        Assert.True(IsAt(first, first.waypointOne), "The first lift did not sink after a fall.");
        // Two falls have been told to all by now, so the later lift has heard them and must still
        // have stayed low.
        Assert.True(IsAt(later, later.waypointOne), "A lift further on moved before its fight.");

        // Two falls in one frame are two glides, one after the other, rather than two that cancel out.
        fall();
        // From the low end, two falls must take the lift up and then down again. Falls that
        // cancelled out would leave it low, and the wait for the high end would time out; falls
        // merged into one would leave it high at the last check.
        fall();
        _game.RunUntil(() => IsAt(first, first.waypointTwo), timeout: Glide);
        _game.Run(Glide);
        Assert.True(IsAt(first, first.waypointOne), "The first lift did not sink again at the second of two falls.");

        static float Ahead(MovingPlatform lift) => lift.waypointTwo.Position.Z;

        // Measures the platform's rigid body, the part that moves, against a waypoint.
        static bool IsAt(MovingPlatform lift, Transform place) =>
            Vector3.Distance(lift.platformRigidbody.Position, place.Position) < 0.05f;
    }

    /// <summary>
    /// Looks for the first enemy on a star garden, then checks the three things built at its spot:
    /// the prism, the studs and the target.
    /// </summary>
    [Fact]
    public void A_target_on_a_garden_stands_on_its_top_among_studs_that_leave_room_for_its_feet()
    {
        var (leg, target) = Course("Bonus/10-gallery.json").Legs
            .SelectMany(leg => leg.Plan.Enemies.Select(enemy => (leg, enemy)))
            .First(pair => pair.enemy.Garden == OutlineShape.Star);
        // The place on top of the ledge, from which the garden, the enemy and the studs are all
        // measured.
        var top = leg.At(target.Right, target.Ahead, target.Ledge);
        Load(10);

        var garden = Nearest(Level.AllInChildren<ExtrusionSource>(), top);
        var standing = Nearest(Level.AllInChildren<Ennemy>(), top);
        var studs = garden.Get<BezierPointSpawner>()!.spawnedPrefabs.ConvertAll(stud => stud.Transform.Position - top);
        _game.Run(1);
        var prism = garden.Transform.FindChild("Prism")!.SceneObject.AllInChildren<MeshRenderer>().Single().Bounds;

        // The garden's own origin lies at its top, and its prism reaches from there down to the
        // floor at height 0, as the next two checks show.
        Assert.Equal(0, Vector3.Distance(garden.Transform.Position, top), 0.01f);
        Assert.Equal(top.Y, prism.Max.Y, 0.05f);
        Assert.Equal(0, prism.Min.Y, 0.05f);
        // Keeps the check of each stud from passing on a garden with hardly any.
        Assert.True(studs.Count > 3, $"{studs.Count} studs");
        // Height is dropped, so this is the distance from the middle across the top: at least 0.5
        // for the feet, at most half the garden's width.
        Assert.All(studs, stud => Assert.InRange(stud.WithY(0).Length(), 0.5f, EnemyPlan.GardenSize / 2));
        Assert.Equal(target.Ledge, Feet(standing), 0.15f);
    }

    [Fact]
    public void Pinwheels_stand_still_before_the_start_and_turn_while_the_level_runs()
    {
        Load(2);
        var wheels = Level.AllInChildren<ConstantRotation>();
        var before = wheels.ConvertAll(wheel => wheel.Transform.Rotation);
        _game.Run(1);
        // Compared without a tolerance, so even a slight drift before the start fails.
        Assert.Equal(before, wheels.ConvertAll(wheel => wheel.Transform.Rotation));

        new Bot(_game).Start();
        // Read again after the bot has started, so that turning done during the start is not
        // counted in the half second.
        var started = wheels.ConvertAll(wheel => wheel.Transform.Rotation);
        _game.Run(0.5f);

        Assert.Equal(4, wheels.Count);
        // 60 degrees in half a second is a speed of 120 degrees a second.
        Assert.All(wheels.Zip(started), pair =>
            Assert.Equal(60, Degrees(pair.Second, pair.First.Transform.Rotation), 3));
    }

    [Fact]
    public void A_fence_is_bent_along_both_edges_of_its_walk_and_drawn_as_one_mesh()
    {
        var leg = Course("Tutorial/01-first-pull.json").Legs.Single(leg => leg.Plan.Fence);
        Load(1);

        var pieces = Level.AllInChildren<MeshAlongSplineV2>().SelectMany(tiler => tiler.meshBender).ToList();
        // The single mesh that is drawn in place of the pieces, whose own renderers must be off or
        // the fence would be drawn twice.
        var fences = Level.Transform.FindChild("Fences")!.SceneObject.Get<MeshRenderer>();
        var mesh = fences.SceneObject.Get<MeshHolder>().SharedMesh!;
        // Corners go from the mesh's space to the world and then to the leg's measure, where X is
        // the distance to the side and Y the distance ahead of the stop. The walk lies behind the
        // stop, so its Y runs from -Walk to 0.
        var measured = mesh.Vertices.Select(vertex => leg.Measure(fences.Transform.PointToWorld(vertex))).ToList();

        Assert.True(pieces.Count > 10, $"{pieces.Count} pieces");
        Assert.All(pieces, piece => Assert.False(piece!.Get<MeshRenderer>().IsEnabled));
        Assert.All(measured, at =>
            Assert.InRange(MathF.Abs(at.X), Leg.RoadHalfWidth - 0.45f, Leg.RoadHalfWidth - 0.2f));
        // The fence must begin within 3 of the start of the walk and end within 3 of the stop. For
        // a walk of 9, the lowest Y would lie from -9 to -6 and the highest from -3 to 0.
        Assert.InRange(measured.Min(at => at.Y), -leg.Plan.Walk, -leg.Plan.Walk + 3);
        Assert.InRange(measured.Max(at => at.Y), -3, 0);
        // The check on the width ignores the sign, so a fence on one side would pass it; this one
        // asks for both sides.
        Assert.Equal(2, measured.Select(at => MathF.Sign(at.X)).Distinct().Count());
    }

    [Fact]
    public void A_lane_s_rails_flank_its_walker_s_way_to_the_player_from_where_it_opens_to_behind_the_walker()
    {
        var lanes = Course("Regular/08-pincer.json").Legs
            .SelectMany(leg => leg.Plan.Enemies.Where(enemy => enemy.HasLane).Select(walker => (leg, walker)))
            .ToList();
        Load(8);
        _game.Step(2);

        // Gathers one list of world corners for each rail, from all the bent pieces that make it
        // up. OfType passes over empty entries.
        var rails = Level.AllInChildren<MeshAlongSplineV2>().Where(tiler => tiler.SceneObject.Name == "Lane")
            .Select(tiler => tiler.meshBender.OfType<MeshBender>()
                .SelectMany(bender => bender.Result!.Vertices.Select(bender.Transform.PointToWorld)).ToList())
            .ToList();

        Assert.Equal(4, lanes.Count);
        Assert.Equal(2 * lanes.Count, rails.Count);
        Assert.All(lanes, lane =>
        {
            // Measured along the line from the stop to the walker, and across it.
            var (leg, walker) = lane;
            // The direction from the stop to the walker, as a vector of length 1, so that the dot
            // products below are distances.
            var along = walker.At.Normalized;
            // Turns each corner to the lane's own axes: X across it and Y along it. For a walker
            // at (0, 12), along is (0, 1) and the axis across is (1, 0), so a corner at (1.5, 9)
            // keeps its numbers.
            var measured = rails.ConvertAll(rail => rail.ConvertAll(corner => leg.Measure(corner) is var at
                ? new Vector2(Vector2.Dot(at, new(along.Y, -along.X)), Vector2.Dot(at, along))
                : default));
            // Picks this lane's rails out of those of the whole level: every corner has to lie
            // within 0.2 of the lane's half width, on either side.
            var flanking = measured.FindAll(rail =>
                rail.TrueForAll(at => MathF.Abs(MathF.Abs(at.X) - EnemyPlan.LaneHalfWidth) < 0.2f));

            // Exactly two rails may remain, one to each side. Sorting makes the order in which
            // they were built irrelevant.
            Assert.Equal([-1, 1], flanking.Select(rail => MathF.Sign(rail[0].X)).Order());
            Assert.All(flanking, rail =>
            {
                // With a lane of 4 and a walker 12 away, the rail would begin between 3.7 and 5
                // and end at least 1 beyond the walker, at 13 or more.
                Assert.InRange(rail.Min(at => at.Y), walker.Lane - 0.3f, walker.Lane + 1);
                Assert.InRange(rail.Max(at => at.Y), walker.At.Length() + 1, walker.At.Length() + EnemyPlan.LaneBehind + 0.3f);
            });
        });
    }

    [Fact]
    public void A_twin_garden_shows_its_garden_s_own_prism_across_the_stop()
    {
        var (leg, garden) = Course("Regular/06-little-ones.json").Legs
            .SelectMany(leg => leg.Plan.Outlines.Select(garden => (leg, garden)))
            .First(pair => pair.garden.Mirror);
        Load(6);

        var source = Nearest(Level.AllInChildren<ExtrusionSource>(), leg.At(garden.At));
        var twin = Nearest(Level.AllInChildren<PolygonExtrusionClone>(), leg.At(garden.MirroredAt));
        _game.Step(2);
        var original = source.AllInChildren<MeshRenderer>().Single();
        var copy = twin.AllInChildren<MeshRenderer>().Single();

        // Asks for the same mesh object and not just an equal one, so the twin must share its
        // garden's mesh.
        Assert.Same(original.SceneObject.Get<MeshHolder>().SharedMesh, copy.SceneObject.Get<MeshHolder>().SharedMesh);
        var (seen, mirrored) = (leg.Measure(original.Bounds.Center), leg.Measure(copy.Bounds.Center));
        // Mirrored across the line straight ahead: X changes its sign and Y stays.
        Assert.Equal(seen.X, -mirrored.X, 0.3f);
        Assert.Equal(seen.Y, mirrored.Y, 0.3f);
        // The middle lies further out than the radius, so the garden and its twin do not meet on
        // the centre line.
        Assert.True(MathF.Abs(seen.X) > garden.Radius, $"{seen}");
    }

    [Fact]
    public void The_haze_hangs_on_the_camera_far_ahead_in_the_fog_material_as_thick_as_the_file_asks()
    {
        var plan = LevelFile.Read("Tutorial/01-first-pull.json");
        Load(1);
        _game.Step(2);

        // The haze may be found within the level or under the camera, so both are searched; more
        // than one in the level makes SingleOrDefault throw. Wherever it is found, its parent must
        // be the camera.
        var haze = Level.AllInChildren<CameraFog>().SingleOrDefault() ??
            Camera.Main!.FindInChildren<CameraFog>() ?? throw new InvalidOperationException("No haze.");
        var veil = haze.Get<MeshRenderer>();

        Assert.Same(Camera.Main!.Transform, haze.Transform.Parent);
        Assert.Equal(50, haze.Transform.LocalPosition.Y, 0.01f);
        Assert.True(haze.Transform.LocalPosition.Z > 60, $"{haze.Transform.LocalPosition}");
        Assert.Same(GlobalVariables.instance.fogMaterial, veil.SharedMaterial);
        Assert.Equal(plan.Haze, veil.Color.A, 0.01f);
        Assert.True(veil.IsEnabled && veil.SceneObject.IsActiveInHierarchy);
    }

    /// <summary>A level's course is laid out once a launch and serves every build of it, which must not change it.</summary>
    [Theory]
    [InlineData("Tutorial/01-first-pull.json")]
    [InlineData("Regular/06-little-ones.json")]
    [InlineData("Regular/07-ledges.json")]
    [InlineData("Regular/09-the-giant.json")]
    public void A_level_built_again_in_the_same_launch_is_built_the_same(string file)
    {
        var first = Layout(LevelTemplates.Check(file));
        var again = Layout(LevelTemplates.Check(file));

        // Two empty layouts would also be equal, so the level must first be shown to have been
        // built.
        Assert.True(first.Count > 100, $"{first.Count} parts and meshes");
        Assert.Equal(first, again);
    }

    /// <summary>
    /// A reload makes the next level ahead, a part a frame, while the screen is covered. Woken, it must be the level that
    /// a copy builds at once: the same parts in the same places, and the same meshes. Each enemy and each prism is a part
    /// of its own, and so are each stop's pickups, blocks and furnishings, so a level takes a frame for each of those and
    /// a few more: the gauntlet, with five stops, about 40. The game draws at random between those frames, so the rows
    /// take in every level whose gardens grow flowers, beside and under targets, which are scattered at random.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(7)]
    [InlineData(9)]
    [InlineData(10)]
    [InlineData(11)]
    [InlineData(16)]
    [InlineData(18)]
    [InlineData(20)]
    [InlineData(21)]
    [InlineData(22)]
    [InlineData(24)]
    [InlineData(26)]
    [InlineData(28)]
    [InlineData(31)]
    [InlineData(32)]
    public void A_level_made_ahead_wakes_as_the_level_built_at_once(int number)
    {
        Load(number);
        var template = LevelManager.instance.GetLevel(number)!;
        var ahead = new CopyAhead<LevelInterface>(template);
        var frames = 0;
        // Step returns true once the copy is complete, and a game frame runs after each call that
        // returned false. A copy that finishes on its fifth call has taken 4 frames, the fewest
        // accepted below.
        for (; !ahead.Step(); frames++)
            _game.Step();

        var atOnce = template.Copy().Get<Level>();
        var madeAhead = ahead.Take(template)!.Get<Level>();

        Assert.InRange(frames, 4, 80);
        Assert.Equal(Layout(atOnce), Layout(madeAhead));
        Assert.True(Layout(madeAhead).Count > 100);
        // A second prism raised on waking would add another mesh filter.
        Assert.All(Prisms(atOnce).Concat(Prisms(madeAhead)), garden => Assert.Single(garden.meshFilters));
        Assert.All(Prisms(madeAhead), garden => Assert.True(garden.createMeshAtStart));
    }

    /// <summary>
    /// Each garden's prisms, raised in a part of the build: once, never again when the garden wakes, and with its
    /// authored setting left as it was authored.
    /// </summary>
    private static List<ICvPolygonExtrusion> Prisms(Level level) =>
        level.AllInChildren<ICvPolygonExtrusion>(includeInactive: true);

    [Fact]
    public void A_reload_plays_the_level_made_ahead_and_the_first_level_is_built_at_once()
    {
        Load(9);
        Assert.Null(Level.Get<IBuildsWhenCreated>()!.Ahead);

        var (first, parts) = (Level, Layout(Level).Count);
        GameManager.instance!.ReloadLevel();
        // During the reload the manager or its level may be missing, so the pattern waits for
        // both, and then for a level that is not the old one.
        _game.RunUntil(() => GameManager.instance is { level: { } level } && level != first, timeout: 5);

        Assert.NotNull(Level.Get<IBuildsWhenCreated>()!.Ahead);
        Assert.Equal(parts, Layout(Level).Count);
    }

    /// <summary>
    /// Looked up afresh at each use, so after a reload it is the new level; a test that needs the
    /// old one has to keep it in a variable. It can be used once Load has run.
    /// </summary>
    private static Level Level => GameManager.instance!.level;

    /// <summary>Each part of a built level with its place, and the corners of each mesh that it shows.</summary>
    private static List<string> Layout(Level level) =>
    [
        .. level.AllInChildren<Component>(includeInactive: true).Select(part =>
            FormattableString.Invariant($"{part.GetType().Name} {part.SceneObject.Name} {part.Transform.Position}")),
        .. level.AllInChildren<MeshHolder>(includeInactive: true).Select(holder =>
            string.Join(' ', holder.SharedMesh?.Vertices.Select(corner => FormattableString.Invariant($"{corner}")) ?? [])),
    ];

    private static Course Course(string file) => new(LevelFile.Read(file));

    /// <summary>
    /// An empty list gives null here, and the caller then fails where it first uses the result.
    /// </summary>
    private static T Nearest<T>(List<T> things, Vector3 place) where T : Component =>
        things.MinBy(thing => Vector3.Distance(thing.Transform.Position, place))!;

    /// <summary>
    /// The angle between two rotations, from 0 to 180 and without a direction. A turn of 60 degrees
    /// has a dot product of cos 30, about 0.866, and twice its arc cosine is 60 again. The absolute
    /// value is needed because a quaternion and its negative are the same rotation, and the cap at
    /// 1 because rounding just above it would make Acos give NaN.
    /// </summary>
    private static float Degrees(Quaternion from, Quaternion to) =>
        float.RadiansToDegrees(2 * MathF.Acos(MathF.Min(1, MathF.Abs(Quaternion.Dot(from, to)))));

    /// <summary>
    /// The lowest point of what is drawn, as a height in the world, so it can be compared with a
    /// ledge's height over a floor at 0.
    /// </summary>
    private static float Feet(Ennemy enemy) => enemy.CalculateRenderedBounds().Min.Y;

    /// <summary>
    /// Leaves the level waiting at its start button, built but not yet running; a test that needs
    /// it in play starts a Bot.
    /// </summary>
    private void Load(int level)
    {
        _game.RunToStartButton(level);
        _game.Step();
    }
}
