namespace Tarvok.Content;

/// <summary>The player, who is never seen: a body that walks, and the zone that enemies must be kept out of.</summary>
public static partial class GameScene
{
    /// <summary>Far enough that an enemy who gets here stays in view, and in reach, during its last second.</summary>
    private const float DangerRadius = 3;

    /// <summary>
    /// Slow enough that the enemies left standing after a kill stay close to where the player saw them while the player
    /// turns toward them, so that a tap aimed a moment before still finds them.
    /// </summary>
    private const float TurnSmoothSeconds = 1;

    private static Player Player(Camera eyes)
    {
        var body = new SceneObject("Player") { Layer = LayersInt.PLAYER, Tag = Tags.Player };
        var walker = body.Add(
            new PhysicsBody { UsesGravity = false, Locks = AxisLocks.PositionY | AxisLocks.Rotation });
        body.Add(new BoxCollider { Center = Vector3.Up * 1.3f, Size = new Vector3(1, 2.4f, 0.4f) });

        var zone = new SceneObject("Danger Zone", body) { Layer = LayersInt.PLAYERDETECTIONZONE };
        var danger = zone.Add(
            new SphereCollider { IsTrigger = true, IsEnabled = false, Center = Vector3.Up, Radius = DangerRadius });

        var arm = GunArm.Create(eyes, walker);
        var player = body.Add(new Player());
        body.Add(new PlayerMovement { playerMoveSpeed = Values.PlayerSpeed, gameOverCol = danger });
        body.Add(new CameraLookAtNextEnnemy { smoothFactor = TurnSmoothSeconds });
        body.Add(new PlayerShoot
        {
            player = player,
            rightArm = arm,
            reticle = arm.weapon.aimCursor,
            sphereCastSize = 0.8f,
        });

        var ending = body.Add(new LevelEndRelay { won = { player.OnGameSuccess }, lost = { player.OnGameOver } });
        body.On(Events.UpdateWithStarted, player.DoUpdate)
            .On(Events.FixedUpdateWithStarted, player.DoFixedUpdate)
            .On(Events.StartClicked, player.OnGameStarted)
            .On(Events.LevelCompleted, ending.OnLevelCompleted);
        return player;
    }
}
