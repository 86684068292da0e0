using Tarvok.Content;

namespace Tarvok.Tests;

/// <summary>The shipped game, playing a level that the test lays out on bare ground.</summary>
public abstract class PlayFixture : IDisposable
{
    /// <summary>Where the first stop of <see cref="Fight"/> is.</summary>
    protected static readonly Vector3 FirstStop = new(0, 0, 3);

    protected PlayFixture() =>
        Sharpshooter = new Bot(Game, new Skill(ReactionSeconds: 0, AimError: 0, HooksPerPull: 1));

    protected GameDriver Game { get; } = GameDriver.Boot();

    protected Bot Sharpshooter { get; }

    protected static Level Level => GameManager.instance!.level;

    protected static Player Player => GameManager.instance!._player;

    protected static Arm Arm => Player.Get<PlayerShoot>().rightArm;

    protected static int HooksFired => Arm.AllInChildren<Hook>(includeInactive: true).Count;

    protected static int HooksOut => Arm.AllInChildren<Hook>().Count;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Vector2 OnScreen(SceneElement thing) => OnScreen(thing.Transform.Position);

    protected static Vector2 OnScreen(Vector3 point) => Camera.Main!.WorldToScreenPoint(point).XY;

    /// <summary>Makes this layout the only level there is, and loads it.</summary>
    protected void Load(Action<Level> layOut, bool isTutorial = false)
    {
        var template = Template.Build(() =>
        {
            var level = LevelRoute.Begin(new SceneObject("Test Level"));
            level.isTutoLevel = isTutorial;
            new SceneObject("Ground", level) { Layer = LayersInt.GROUND }
                .Add(new BoxCollider { Center = Vector3.Down / 2, Size = new Vector3(200, 1, 200) });
            layOut(level);
            return level;
        });

        (LevelManager.instance._tutoLevels, LevelManager.instance._levels) = ([], [template]);
        GameManager.instance!.ReloadLevel();
        Game.RunToNextLevel();
    }

    /// <summary>Starts a level of one stop, and runs until the gun is raised against these enemies.</summary>
    protected List<Ennemy> Fight(params (EnemyKind Kind, float X, float Z)[] enemies)
    {
        Load(level =>
        {
            var stop = level.AddStop(FirstStop);
            foreach (var (kind, x, z) in enemies)
                EnemyTemplates.Place(kind, stop, new Vector3(x, 0, z));
        });
        Sharpshooter.Start();
        Game.RunUntil(() => Bot.IsFighting);
        return [.. Level.CurrentWaypointEnnemies];
    }

    protected void SwipeDown(float pixels = 300) => Game.Swipe(new Vector2(540, 1500), new Vector2(540, 1500 - pixels));
}
