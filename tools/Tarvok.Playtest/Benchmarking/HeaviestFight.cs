using System.Diagnostics;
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

    /// <summary>Long enough for the runtime to have optimised the game.</summary>
    private const int WarmUpFrames = 2400;

    /// <summary>The last frames of the warm-up, of which the one with the most contacts is copied as the yardstick.</summary>
    private const int ChoosingFrames = 600;

    private const int BareWarmUpSteps = 600;
    private const int SimulatedFrames = 600;
    private const int MeasuredFrames = FrameFigures.LeastFrames;

    /// <summary>Enough for a steady median, few enough for every change to afford.</summary>
    private const int ComparedFrames = 600;

    /// <summary>Long enough for the first pictures, which compile the shaders, to be out of the figures.</summary>
    private const int DrawingWarmUpFrames = 300;

    private readonly GameDriver _game;
    private readonly PhaseClock _phases;

    /// <summary>Plays a new launch up to the fight, to be looked at rather than timed.</summary>
    public HeaviestFight(GameDriver game)
        : this(game, new PhaseClock())
    {
    }

    /// <summary>Plays a new launch, whose engine reports its phases to the clock, up to the fight.</summary>
    private HeaviestFight(GameDriver game, PhaseClock phases)
    {
        (_game, _phases) = (game.RunToStartButton(Level), phases);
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
        fight.MeasureDrawing(renderer, report);
    });

    /// <summary>The drawing's figures without the simulation's, which take most of the time.</summary>
    public static void MeasureDrawingAlone(Report report) =>
        InTheFight(report, (fight, renderer) => fight.MeasureDrawing(renderer, report));

    /// <summary>
    /// The time that drawing the heaviest frame keeps the drawing thread on a core, over that of a fixed piece of work
    /// done by the same thread in turn with it. Work added to the drawing adds to the first alone.
    /// </summary>
    public static void MeasureDrawingOverFixedWork(Report report, double atMost) =>
        InTheFight(report, (fight, renderer) => fight.CompareWithFixedWork(renderer, report, atMost));

    /// <summary>Plays a new launch in a hidden window up to the fight, measures, and checks that the fight lasted.</summary>
    private static void InTheFight(Report report, Action<HeaviestFight, FrameRenderer> measure)
    {
        var phases = new PhaseClock();
        using var window = GameWindow.OpenHidden();
        using var game = new GameDriver(GameContent.Start,
            options => options with { Graphics = window.Renderer, Phases = phases });
        measure(new HeaviestFight(game, phases), window.Renderer);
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

    /// <summary>
    /// The game's frames against steps of a bare world copied from the heaviest of them. Each thing and its yardstick
    /// are timed in turn, so that a busy machine slows both alike.
    /// </summary>
    private void MeasureSimulation(Report report)
    {
        var (heaviest, bare) = WarmUpToTheHeaviestStep();
        using var _ = bare;
        bare.Return();
        CompareCounts(heaviest, bare.Census, report);
        for (var step = 0; step < BareWarmUpSteps; step++)
        {
            bare.StayNear();
            bare.Step();
        }

        var (frames, steps) = (new Samples(), new Samples());
        for (var frame = 0; frame < SimulatedFrames; frame++)
        {
            FillTheAir();
            frames.Time(() => _game.Step());
            bare.StayNear();
            steps.Time(bare.Step);
        }

        report.Figure("sim_ms", frames.Median);
        report.Figure("bare_physics_ms", steps.Median);
        report.Figure("sim_over_bare_physics", frames.Median / steps.Median, atMost: 1.5);
    }

    /// <summary>Plays the warm-up, and copies the world as it stood before the step with the most contacts.</summary>
    private (PhysicsCensus Census, BarePhysics Copy) WarmUpToTheHeaviestStep()
    {
        var (heaviest, bare) = (default(PhysicsCensus), default(BarePhysics));
        for (var frame = -WarmUpFrames; frame < 0; frame++)
        {
            FillTheAir();
            if (frame < -ChoosingFrames)
            {
                _game.Step();
                continue;
            }

            // Copied as the step will find it, and kept if that step turns out the heaviest yet.
            var candidate = new BarePhysics();
            _game.Step();
            if (bare is null || Physics.Census().Contacts > heaviest.Contacts)
            {
                bare?.Dispose();
                (heaviest, bare) = (Physics.Census(), candidate);
            }
            else
                candidate.Dispose();
        }

        return (heaviest, bare!);
    }

    /// <summary>The yardstick means something only while it holds what the game's frame did.</summary>
    private static void CompareCounts(PhysicsCensus game, PhysicsCensus bare, Report report)
    {
        report.Figure("heaviest_bodies", game.Bodies);
        report.Figure("heaviest_shapes", game.Shapes);
        report.Figure("heaviest_contacts", game.Contacts);
        if (bare != game)
            report.Fail($"The bare world holds {bare.Bodies} bodies, {bare.Shapes} shapes and {bare.Contacts} contacts.");
    }

    private void MeasureDrawing(FrameRenderer renderer, Report report)
    {
        var film = new RenderTarget(GameWindow.DefaultWidth, GameWindow.DefaultHeight);
        var (scene, sky) = (new DrawList(), SkyAlone());
        var (full, empty, calls) = (new Samples(), new Samples(), new Samples());
        var whole = new TimedFrames.Stretch();
        void Draw(DrawList list)
        {
            renderer.Draw(list, film);
            renderer.Finish();
        }

        for (var frame = -DrawingWarmUpFrames; frame < MeasuredFrames; frame++)
        {
            if (frame == 0)
                (full, empty, calls, whole) = (new Samples(), new Samples(), new Samples(), new TimedFrames.Stretch());

            FillTheAir();
            var start = Stopwatch.GetTimestamp();
            _phases.BeginFrame();
            _game.Step();
            full.Time(() =>
            {
                _phases.Enter(FramePart.Drawing);
                renderer.Draw(scene.Collect((float)film.Width / Screen.Width), film);
                _phases.Enter(FramePart.Waiting);
                renderer.Finish();
            });
            _phases.EndFrame();
            whole.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds, allocatedBytes: 0, _phases.Last);
            calls.Add(renderer.DrawCalls);

            sky.Interface.Clear();
            empty.Time(() => Draw(sky));
        }

        report.Figure("draw_ms", full.Median);
        report.Figure("draw_empty_ms", empty.Median);
        report.Figure("draw_over_empty", full.Median / empty.Median, atMost: 3);
        report.Figure("draw_calls", calls.Greatest, atMost: 40);
        FrameFigures.Report(report, "heaviest_", whole);
    }

    private void CompareWithFixedWork(FrameRenderer renderer, Report report, double atMost)
    {
        var film = new RenderTarget(GameWindow.DefaultWidth, GameWindow.DefaultHeight);
        var scene = new DrawList();
        var (drawing, yardstick) = (0.0, 0.0);
        for (var frame = -DrawingWarmUpFrames; frame < ComparedFrames; frame++)
        {
            if (frame == 0)
                (drawing, yardstick) = (0, 0);

            FillTheAir();
            _game.Step();
            drawing += ProcessorTime.Of(() =>
            {
                renderer.Draw(scene.Collect((float)film.Width / Screen.Width), film);
                renderer.Finish();
            });
            yardstick += ProcessorTime.Of(() => FixedWork.Do(frame));
        }

        report.Figure("drawing_thread_ms", drawing / ComparedFrames);
        report.Figure("fixed_work_ms", yardstick / ComparedFrames);
        report.Figure("drawing_over_fixed_work", drawing / yardstick, atMost);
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
