namespace Tarvok.Content;

/// <summary>The scene in which a level is played. It is loaded anew for every level.</summary>
public static partial class GameScene
{
    /// <summary>How long the last kill of a fight is savoured in slow motion.</summary>
    private const float LastKillSeconds = 0.5f;

    public static void Build()
    {
        TickManagers();
        var sky = CameraRig.Sky();
        var rig = CameraRig.Create(sky);
        var player = Player(rig.mainCamera);

        new SceneObject("Game Manager").Add(new GameManager
        {
            _player = player,
            cameraParent = rig,
            canvasBackground = sky,
            _creativeTest = RecordingProps.SceneHelper(sky),
            onWinAnimationDone = Events.WinAnimationDone,
        }.WithInbox());
        ScoreAndSlowMotion();
        TutorialHands.Remind(player.Get<PlayerShoot>().rightArm.weapon);
    }

    private static void ScoreAndSlowMotion()
    {
        var host = new SceneObject("Score and Slow Motion");
        var score = host.Add(new ScoreManager { perfefctEvent = Events.Perfect });
        var slowMotion = host.Add(new SlowMoManager
        {
            slowFactor = 0.35f,
            tweenTime = 0.08f,
            isSlowMo = Events.SlowMotionChanged,
            slowMoEntered = Events.SlowMotionEntered,
            slowMoExited = Events.SlowMotionExited,
        });
        host.On(Events.FightWon, slowMotion.Linger, LastKillSeconds)
            .On(Events.GameOver, score.ResetStreak);
    }

    private static void TickManagers()
    {
        new SceneObject("UPDATE MANAGER").Add(new UpdateManager
        {
            OnUpdate = Events.Update,
            OnUpdateBool = Events.UpdateWithStarted,
            gameIsStarted = Values.GameHasStarted,
        });
        new SceneObject("FIXED UPDATE MANAGER").Add(new FixedUpdateManager
        {
            OnFixedUpdate = Events.FixedUpdate,
            OnFixedUpdateBool = Events.FixedUpdateWithStarted,
            gameIsStarted = Values.GameHasStarted,
        });
        new SceneObject("LATE UPDATE MANAGER").Add(new LateUpdateManager
        {
            OnLateUpdateManager = Events.LateUpdateWithStarted,
            gameIsStarted = Values.GameHasStarted,
        });
    }
}
