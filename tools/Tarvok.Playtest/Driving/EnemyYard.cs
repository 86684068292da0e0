using Tarvok.Content;

namespace Tarvok.Playtest;

/// <summary>
/// Flat ground with enemies on it and a stand-in for the player at the origin, for studying enemies without a level.
/// The engine must have the content installed.
/// </summary>
public sealed class EnemyYard : Component
{
    private const float HookSpeed = 40;
    private const float PullForce = 5;
    private const float PullBend = 3;

    private readonly List<Ennemy> _enemies = [];
    private Player _player = null!;

    public static EnemyYard Build()
    {
        Settings.Colours.INIT();
        Settings.CurrentLevel.INIT();
        Settings.GlobalVariables.INIT();
        CollisionLayers.Apply();
        Physics.AutoSyncTransforms = false;

        var ground = new SceneObject("Ground") { Layer = LayersInt.GROUND };
        ground.Add(new BoxCollider { Size = new Vector3(200, 1, 400), Center = Vector3.Down / 2 });
        var standIn = new SceneObject("Player");
        standIn.SetActive(false);
        standIn.Transform.Position = Vector3.Up;
        return ground.Add(new EnemyYard { _player = standIn.Add<Player>() });
    }

    public static Member MemberOf(Ennemy enemy, MemberType type) =>
        enemy.AllInChildren<Member>().Single(member => member.memberType == type);

    /// <summary>The remaining sphere of the trunk that is nearest to a point given in the model's own space.</summary>
    public static Ball TrunkSphereNearest(Ennemy enemy, Vector3 point) =>
        MemberOf(enemy, MemberType.Torso).balls.Where(ball => ball.Alive).MinBy(ball =>
            Vector3.Distance(ball.Transform.Position, enemy.ennemyRenderingRoot.PointToWorld(point)))!;

    /// <summary>What a hook does as it lands.</summary>
    public static void Strike(Ball ball)
    {
        var velocity = Vector3.Forward * HookSpeed;
        ball.Get<HitReactor>().Hit(velocity * Values.BulletForceFactor.value, ball.Transform.Position);
        ball.EnnemyInstance!.Hit(ball.Transform.Position, velocity);
    }

    /// <summary>What a hook does as the pull begins.</summary>
    public static void Tug(Ball ball)
    {
        ball.EnnemyInstance!.Stop();
        ball.Get<HitReactor>().Hit(Vector3.Back * PullForce * PullBend, ball.Transform.Position);
    }

    /// <summary>What a hook does as the pull ends.</summary>
    public static void Tear(Ball ball)
    {
        ball.Hit(Vector3.Back * PullForce, firstHit: true);
        ball.EnnemyInstance!.Hit(ball.Transform.Position, Vector3.Back * PullForce);
    }

    public Ennemy Add(EnemyKind kind, float x, float z, bool awake = true)
    {
        var enemy = EnemyTemplates.Place(kind, null, new Vector3(x, 0, z));
        _enemies.Add(enemy);
        if (awake)
            enemy.DetectedPlayer(_player);
        return enemy;
    }

    /// <summary>There is no game manager to tell the enemies that the level is running.</summary>
    protected override void OnFrame()
    {
        _enemies.RemoveAll(static enemy => enemy.IsDestroyed);
        foreach (var enemy in _enemies)
            enemy.DoUpdate(started: true);
    }
}
