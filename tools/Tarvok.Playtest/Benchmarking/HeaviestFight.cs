using Tarvok.Content;
using Tarvok.Desktop;

namespace Tarvok.Playtest;

/// <summary>
/// The largest fight of the shipped levels at its worst moment, kept up for as long as it takes to measure: twelve
/// enemies close by, two of them on the rope, and 300 torn-off spheres in the air.
/// </summary>
internal sealed class HeaviestFight
{
    public const int Level = 31;

    private const int Enemies = 12;
    private const int LooseSpheres = 300;
    private const int Ropes = 2;
    private const float NearestEnemy = 6;
    private const float TearingSpeed = 5;

    /// <summary>Long enough for the runtime to have optimised both the game and its yardstick.</summary>
    private const int WarmUpFrames = 2400;
    private const int MeasuredFrames = 600;

    /// <summary>When the drawing is measured alone, what the simulation's warm-up would otherwise have done for it.</summary>
    private const int DrawingWarmUpFrames = 300;

    private readonly GameDriver _game;

    /// <summary>Plays a new launch up to the fight.</summary>
    public HeaviestFight(GameDriver game)
    {
        _game = game.RunToStartButton(Level);
        var bot = new Bot(game, Skill.Average with { AimError = 0, ReactionSeconds = 0 });
        bot.Start();
        while (!Bot.IsFighting || Bot.Enemies.Count < Enemies)
        {
            if (!Bot.IsLevelRunning)
                throw new PlaytestFailure($"Level {Level} ended without a fight against {Enemies} enemies.");
            bot.Act();
        }

        // From here on they walk on the spot.
        game.RunUntil(() => Vector3.Distance(Bot.Enemies[0].Transform.Position, Eye.Position) < NearestEnemy);
        Values.EnemySpeed.value = 0;
        Bot.Enemies.ForEach(enemy => enemy.Stop());
        Bot.Enemies[..Ropes].ForEach(bot.Hook);
    }

    private static Transform Eye => Camera.Main!.Transform;

    private static int SpheresInTheAir =>
        SceneGraph.FindAll<PhysicsBody>().Count(body => body.Find<Ball>() is not null);

    public static void Measure(Report report) => InTheFight(report, (fight, renderer) =>
    {
        fight.MeasureSimulation(report);
        fight.MeasureDrawing(renderer, report, warmUpFrames: 0);
    });

    /// <summary>The drawing's figures without the simulation's, which take most of the time.</summary>
    public static void MeasureDrawingAlone(Report report) =>
        InTheFight(report, (fight, renderer) => fight.MeasureDrawing(renderer, report, DrawingWarmUpFrames));

    /// <summary>Plays a new launch in a hidden window up to the fight, measures, and checks that the fight lasted.</summary>
    private static void InTheFight(Report report, Action<HeaviestFight, FrameRenderer> measure)
    {
        using var window = GameWindow.OpenHidden();
        using var game = new GameDriver(GameContent.Start, options => options with { Graphics = window.Renderer });
        measure(new HeaviestFight(game), window.Renderer);
        if (!Bot.IsFighting || Bot.Enemies.Count != Enemies)
            report.Fail("The fight did not last while it was measured.");
    }

    /// <summary>Tears spare enemies apart in front of the crowd until there are enough loose spheres.</summary>
    public void FillTheAir()
    {
        while (SpheresInTheAir < LooseSpheres)
        {
            var place = Eye.Position + Eye.Forward * Chance.Range(7f, 11f) + Eye.Right * Chance.Range(-2f, 2f);
            var victim = EnemyTemplates.Place(EnemyKind.Regular, parent: null, place.WithY(0));
            victim.AllInChildren<Ball>().ForEach(ball => ball.Die(-Eye.Forward * TearingSpeed));
            victim.SceneObject.Destroy();
        }
    }

    /// <summary>Each thing and its yardstick are timed in turn, so that a busy machine slows both alike.</summary>
    private void MeasureSimulation(Report report)
    {
        using var bare = new BarePhysics();
        var (frames, steps) = (new Samples(), new Samples());
        for (var frame = -WarmUpFrames; frame < MeasuredFrames; frame++)
        {
            if (frame == 0)
                (frames, steps) = (new Samples(), new Samples());

            FillTheAir();
            frames.Time(() => _game.Step());
            bare.Stir();
            steps.Time(bare.Step);
        }

        report.Figure("sim_ms", frames.Median);
        report.Figure("bare_physics_ms", steps.Median);
        report.Figure("sim_over_bare_physics", frames.Median / steps.Median, atMost: 2);
    }

    private void MeasureDrawing(FrameRenderer renderer, Report report, int warmUpFrames)
    {
        var film = new RenderTarget(GameWindow.DefaultWidth, GameWindow.DefaultHeight);
        var (scene, sky) = (new DrawList(), SkyAlone());
        var (full, empty, whole, calls) = (new Samples(), new Samples(), new Samples(), new Samples());
        void Draw(DrawList list)
        {
            renderer.Draw(list, film);
            renderer.Finish();
        }

        for (var frame = -warmUpFrames; frame < MeasuredFrames; frame++)
        {
            if (frame == 0)
                (full, empty, whole, calls) = (new Samples(), new Samples(), new Samples(), new Samples());

            FillTheAir();
            whole.Time(() =>
            {
                _game.Step();
                full.Time(() => Draw(scene.Collect((float)film.Width / Screen.Width)));
            });
            calls.Add(renderer.DrawCalls);

            sky.Interface.Clear();
            empty.Time(() => Draw(sky));
        }

        report.Figure("draw_ms", full.Median);
        report.Figure("draw_empty_ms", empty.Median);
        report.Figure("draw_over_empty", full.Median / empty.Median, atMost: 4);
        report.Figure("draw_calls", calls.Greatest, atMost: 40);
        report.Figure("heaviest_frame_median_ms", whole.Median);
        report.Figure("heaviest_frame_p99_ms", whole.Percentile(99));
    }

    private static DrawList SkyAlone()
    {
        var (list, camera) = (new DrawList(), Camera.Main!);
        var layers = camera.CullingMask;
        camera.CullingMask = LayerMask.None;
        list.Add(camera);
        camera.CullingMask = layers;
        return list;
    }
}
