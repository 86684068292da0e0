/*
 * Checks how enemies break, stagger, limp and walk in the yard that EnemyYard builds, without
 * playing a level. Tests add an enemy at a given X and Z, use Tear or Strike on chosen spheres,
 * and let game time pass before they look at spheres, animation state or position. The private
 * helpers at the end sort spheres into those still on an enemy and loose debris, test that a body
 * holds together, and count the pulls a kill takes. Walking enemies move towards lower Z, so a
 * negative Z velocity means an advance.
 */
using Tarvok.Content;
using static Tarvok.Playtest.EnemyYard;

namespace Tarvok.Tests;

public sealed class EnemyTests : IDisposable
{
    /// <summary>
    /// Initialisers run in the order they are written, so the game exists before the yard is built
    /// in it; keep the driver first.
    /// </summary>
    private readonly GameDriver _game = new(GameContent.Install);
    private readonly EnemyYard _yard = EnemyYard.Build();

    public static TheoryData<EnemyKind> Kinds => [.. Enum.GetValues<EnemyKind>()];

    public void Dispose() => _game.Dispose();

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Whatever_is_pulled_nothing_hangs_in_the_air_and_the_rest_stands_on_the_ground(EnemyKind kind)
    {
        // With frames of 0.05 s the 0.9 s after a pull takes about 18 frames, which counts because
        // the outer loop runs once per sphere.
        _game.FrameSeconds = 0.05f;
        int spheres = EnemyTemplates.Of(kind).AllInChildren<Ball>().Count;
        Assert.InRange(spheres, 40, 60);

        for (int first = 0; first < spheres; first++)
        {
            var enemy = _yard.Add(kind, 0, 100);
            // The first pull goes through the spheres by index, one per enemy, so each gets its
            // turn on an intact body. Later pulls are picked by Chance until AnyOf returns null
            // for an empty body.
            for (var ball = Showing(enemy)[first]; ball is not null; ball = AnyOf(Showing(enemy)))
            {
                Tear(ball);
                _game.Run(0.9f);
                AssertWholeAndGrounded(enemy);
            }

            Assert.True(enemy.TotallyFinished);
            enemy.SceneObject.DestroyNow();
        }
    }

    [Theory]
    [InlineData(EnemyKind.Regular, 1, 1, 2)]
    [InlineData(EnemyKind.Small, 1, 1, 1)]
    [InlineData(EnemyKind.Target, 1, 1, 1)]
    [InlineData(EnemyKind.Giant, 3, 3, 3)]
    public void Each_kind_takes_its_number_of_pulls(EnemyKind kind, int onHead, int onBelly, int onShoulders)
    {
        Assert.Equal(onHead, PullsToKill(kind, enemy => enemy.head));
        Assert.Equal(onBelly, PullsToKill(kind, enemy => TrunkSphereNearest(enemy, new Vector3(0, 1.1f, 0.5f))));
        // The lambda flips the side before using it, so successive pulls aim at X = -1, 1, -1.
        // That is why a Regular enemy is expected to need 2, one for each shoulder.
        int side = 1;
        Assert.Equal(onShoulders, PullsToKill(kind, enemy => TrunkSphereNearest(enemy, new(side = -side, 1.5f, 0.3f))));
    }

    [Fact]
    public void A_pulled_head_ripples_down_the_body_and_every_sphere_flies_once_and_vanishes()
    {
        var enemy = _yard.Add(EnemyKind.Regular, 0, 20);
        int spheres = Showing(enemy).Count;
        Tear(enemy.head);

        _game.Run(0.1f);
        Assert.True(enemy.TotallyFinished);
        // The enemy already counts as finished while at least half of its spheres are still in
        // place, because they leave one after another.
        Assert.InRange(Showing(enemy).Count, spheres / 2, spheres - 2);

        _game.Run(0.6f);
        // Equality catches both a sphere that vanished without flying and one that was thrown
        // twice.
        Assert.Equal(spheres, Debris().Count);
        Assert.All(Debris(), piece => Assert.True(piece.Transform.Position.Y > 0, "A piece fell through the ground."));
        Assert.True(Debris().Average(piece => piece.Transform.Position.Z) < enemy.Transform.Position.Z - 0.5f);

        _game.Run(1.2f);
        Assert.Empty(Debris());
    }

    [Fact]
    public void A_sphere_whose_loss_kills_breaks_only_once()
    {
        var enemy = _yard.Add(EnemyKind.Regular, 0, 20);
        enemy.isTuto = true;
        int spheres = Showing(enemy).Count, breaks = 0;
        enemy.onBallBroken.Add(() => breaks++);
        Tear(MemberOf(enemy, MemberType.LeftArm).balls[^1]);
        _game.Run(0.5f);
        // Each sphere must report one break, including the torn one, which is already breaking
        // when its loss finishes the enemy.
        Assert.Equal((true, spheres, spheres), (enemy.TotallyFinished, breaks, Debris().Count));
    }

    [Theory]
    [InlineData(MemberType.LeftLeg, EnemyMoves.HopRight, MemberType.RightLeg)]
    [InlineData(MemberType.RightLeg, EnemyMoves.HopLeft, MemberType.LeftLeg)]
    public void One_lost_leg_gives_a_hop_and_two_a_crawl(MemberType first, string hop, MemberType second)
    {
        var enemy = _yard.Add(EnemyKind.Regular, 0, 20);
        var animator = enemy.FindInChildren<Animator>()!;

        Tear(MemberOf(enemy, first).balls[^1]);
        _game.Run(1);
        Assert.Equal(hop, animator.State);

        Tear(MemberOf(enemy, second).balls[0]);
        _game.Run(1);
        // The blow lands on an enemy already without legs, to show that it returns to crawling
        // afterwards and does not die of it.
        Strike(enemy.head);
        _game.Run(1);
        Assert.Equal((EnemyMoves.Crawl, false), (animator.State, enemy.Dying));
        Assert.True(enemy.Velocity.Z < 0);
    }

    [Theory]
    [InlineData(EnemyKind.Regular, false)]
    [InlineData(EnemyKind.Target, true)]
    public void An_enemy_that_waits_or_stays_still_takes_a_hit_at_its_post(EnemyKind kind, bool awake)
    {
        // Two different reasons for not walking are covered: a Regular enemy that has not been
        // woken, and a Target that is awake.
        var enemy = _yard.Add(kind, 0, 20, awake);
        var post = enemy.Transform.Position;
        Strike(enemy.head);
        Assert.True(enemy.Recoiling);

        _game.Run(2);
        Near.Equal(post, enemy.Transform.Position);
        Assert.Equal(EnemyMoves.Idle, enemy.FindInChildren<Animator>()!.State);
    }

    [Fact]
    public void A_knocked_back_enemy_sends_its_neighbour_a_few_steps_and_both_come_back()
    {
        var front = _yard.Add(EnemyKind.Regular, 0, 10);
        var behind = _yard.Add(EnemyKind.Regular, 0.2f, 11.8f);
        _game.Step(5);
        Strike(front.head);

        _game.RunUntil(() => behind.Recoiling, timeout: 1);
        // Taken when the recoil begins, so the range measures only the distance that the neighbour
        // is pushed.
        float from = behind.Transform.Position.Z;
        _game.RunUntil(() => !behind.Recoiling);
        Assert.InRange(behind.Transform.Position.Z - from, 0.7f, 2);

        _game.Run(1);
        Assert.True(front.Velocity.Z < 0 && behind.Velocity.Z < 0);
    }

    [Theory]
    [InlineData(4, 0, Ennemy.LegStatus.RightLeg)]
    [InlineData(0, 2, Ennemy.LegStatus.LeftLeg)]
    [InlineData(6, 6, Ennemy.LegStatus.NoLegs)]
    [InlineData(1, 2, Ennemy.LegStatus.BothLegs)]
    [InlineData(1, 0, Ennemy.LegStatus.Normal)]
    public void The_gait_follows_from_what_each_leg_has_lost(int left, int right, Ennemy.LegStatus expected)
    {
        var enemy = _yard.Add(EnemyKind.Regular, 0, 20);
        // The expected status names the legs still in use: 4 lost on the left gives RightLeg, 6 on
        // both sides gives NoLegs. Small losses on both sides, 1 and 2, give BothLegs, and a
        // single lost sphere is still Normal.
        foreach (var ball in MemberOf(enemy, MemberType.LeftLeg).balls[..left]
            .Concat(MemberOf(enemy, MemberType.RightLeg).balls[..right]))
        {
            // Without its children a dying sphere has nothing to pass the break on to, so each leg
            // loses exactly the number in the row.
            ball.directChildrenBalls.Clear();
            ball.Dying();
        }

        enemy.GetLegStatus(out var status, out _, out _);
        Assert.Equal(expected, status);
    }

    [Fact]
    public void Far_enemies_hold_still_until_something_happens_to_them()
    {
        new SceneObject("Camera").Add(new Camera { IsMain = true });
        var enemy = _yard.Add(EnemyKind.Regular, 0, 60, awake: false);
        _game.Step(5);
        // An unchanged version after five more frames shows that the head's transform was left
        // alone, which a glance at the animation state would not.
        int version = enemy.head.Transform.Version;
        _game.Step(5);
        Assert.Equal(version, enemy.head.Transform.Version);

        Tear(MemberOf(enemy, MemberType.LeftLeg).balls[0]);
        _game.Run(1);
        Assert.Equal(EnemyMoves.HopRight, enemy.FindInChildren<Animator>()!.State);
    }

    [Fact]
    public void Walking_enemies_allocate_nothing()
    {
        foreach (var kind in Enum.GetValues<EnemyKind>())
            _yard.Add(kind, 3 * (int)kind, 20);
        // The first second absorbs one-time costs such as compiling methods on first use, so that
        // the second one measures only steady walking.
        _game.Run(1);

        long before = GC.GetAllocatedBytesForCurrentThread();
        _game.Run(1);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static List<Ball> Showing(Ennemy enemy) => enemy.AllInChildren<Ball>();

    private static Ball? AnyOf(List<Ball> balls) => balls.Count > 0 ? Chance.Pick(balls) : null;

    private static List<Ball> Debris() => [.. SceneGraph.FindAll<Ball>().Where(ball => ball.EnnemyInstance is null)];

    private static void AssertWholeAndGrounded(Ennemy enemy)
    {
        var loose = Showing(enemy);
        if (loose.Count == 0)
            return;

        Assert.All(loose, ball => Assert.True(ball.Alive));
        // The lowest sphere may be off the ground by up to 0.45 in the body's own scale, which
        // leaves room for a hop; a body scaled by 2 may rise 0.9.
        float highestHop = 0.45f * enemy.ennemyRenderingRoot.LocalScale.Y;
        Assert.InRange(loose.Min(ball => ball.Get<Renderer>().Bounds.Min.Y), -0.1f, highestHop);

        // Grows one connected group from the first sphere: each member adds the spheres that touch
        // it and are not yet in the list. The index loop goes on over the members added meanwhile,
        // where a foreach would throw. A piece hanging apart is never reached, so the group stays
        // smaller than the body.
        List<Ball> joined = [loose[0]];
        for (int i = 0; i < joined.Count; i++)
            joined.AddRange(loose.FindAll(other => !joined.Contains(other) && AreTouching(joined[i], other)));
        Assert.Equal(loose.Count, joined.Count);
    }

    /// <summary>
    /// The scale serves as the diameter, so half the sum of two scales is the sum of the radii:
    /// spheres of 0.4 and 0.6 touch when closer than 0.5.
    /// </summary>
    private static bool AreTouching(Ball a, Ball b) =>
        Vector3.Distance(a.Transform.Position, b.Transform.Position) <
        (a.Transform.WorldScale.X + b.Transform.WorldScale.X) / 2;

    private int PullsToKill(EnemyKind kind, Func<Ennemy, Ball> aim)
    {
        var enemy = _yard.Add(kind, 0, 100);
        int pulls = 0;
        // The limit of 10 turns an enemy that does not die into a wrong count instead of an
        // endless loop.
        for (; !enemy.Dying && pulls < 10; pulls++)
        {
            // Each pull starts from the idle pose, applied by one step, so that a fixed aiming
            // point finds the same part of the body whatever the last pull did to the animation.
            enemy.FindInChildren<Animator>()!.Play(EnemyMoves.Idle);
            _game.Step();
            Tear(aim(enemy));
            _game.Run(2);
        }

        return pulls;
    }
}
