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
        WinSparks(rig.mainCamera);
        TutorialHands.Remind(player.Get<PlayerShoot>().rightArm.weapon);
    }

    /// <summary>Gold sparks that burst before the eyes at the last kill, and are gone with their last spark.</summary>
    private static void WinSparks(Camera eyes)
    {
        var sparks = new SceneObject("Win Sparks", eyes);
        sparks.Transform.LocalPosition = new Vector3(0, 0.6f, 6);
        sparks.Add(new ParticleEffect
        {
            SharedMaterial = Material.Glow(Palette.Gold),
            Burst = 70,
            ConeAngle = 180,
            Radius = 0.4f,
            Speed = (2.5f, 6),
            Size = (0.08f, 0.22f),
            Lifetime = (0.7f, 1.3f),
            GravityModifier = 0.35f,
            Drag = 1.5f,
            ColorOverLifetime = Gradient.FadeOut(0.6f),
        });
        sparks.Add<DestroyParticleWhenEnded>();
        EffectTemplates.SparedOnOldDevices(sparks.Get<ParticleEffect>());
        sparks.SetActive(false);
        eyes.On(Events.FightWon, sparks.SetActive, true);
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
