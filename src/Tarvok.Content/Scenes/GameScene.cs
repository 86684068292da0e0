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
        DriftingMotes(rig.mainCamera);
        WinCoins(rig.mainCamera);
        CoinLeaps(rig.mainCamera);
        TutorialHands.Remind(player.Get<PlayerShoot>().rightArm.weapon);
    }

    /// <summary>
    /// Where a coin thrown out of a foe is seen taken, and flies on to the level's coins. The leaps go with the eyes,
    /// for the player walks past the place of a leap before it is over.
    /// </summary>
    private static void CoinLeaps(Camera eyes)
    {
        var place = new SceneObject("Coin Leaps", eyes);
        place.Transform.LocalScale = new Vector3(CoinTemplates.LeapPlaceScale);
        var leaps = place.Add(
            new CoinLeap { template = CoinTemplates.Leap, holder = place.Transform, onCoinFound = Events.CoinFound });
        place.On(Events.PhysicsCoinPicked, leaps.Show);
    }

    /// <summary>
    /// A figure of spinning coins that appears before the eyes at the win: a ring at the first win, then one of
    /// the others by the level's number.
    /// </summary>
    private static void WinCoins(Camera eyes)
    {
        var host = new SceneObject("Win Coins", eyes);
        host.Transform.LocalPosition = new Vector3(0, 0.9f, 7);
        var figures = host.Add(new Coin3DSpawnablManager
        {
            level1Only = CoinFigure(host, "Ring", CoinFigures.Ring(count: 10, radius: 1.3f)),
            list =
            [
                CoinFigure(host, "Arc", CoinFigures.Arc(count: 7, radius: 2, degrees: 120)),
                CoinFigure(host, "Fan", CoinFigures.Fan(rows: 3)),
                CoinFigure(host, "Ring", CoinFigures.Ring(count: 8, radius: 1.1f)),
            ],
        });
        host.On(Events.ProgressionCompleted, figures.DOSPAWN, Settings.CurrentLevel.currentLevel);
    }

    private static Coin3DSpawnable CoinFigure(SceneObject host, string name, List<Vector3> places)
    {
        var figure = new SceneObject(name, host).Add(new Coin3DSpawnable
        {
            template = CoinTemplates.ForShow,
            localPositions = places,
        });
        host.On(Events.MainSceneWillBeReloaded, figure.MainSceneWillBeReloaded);
        return figure;
    }

    /// <summary>Faint motes that drift up far beyond the path, so that the air itself seems to move.</summary>
    private static void DriftingMotes(Camera eyes)
    {
        var motes = new SceneObject("Drifting Motes", eyes);
        motes.Transform.LocalPosition = new Vector3(0, 2, 40);
        motes.Add(new ParticleEffect
        {
            SharedMaterial = Material.Glow(Palette.White.WithAlpha(0.5f)),
            Loops = true,
            PlaybackSpeed = 0.5f,
            Rate = 8,
            Radius = 18,
            ConeAngle = 20,
            Speed = (0.4f, 1.1f),
            Size = (0.25f, 0.6f),
            Lifetime = (5, 8),
            ColorOverLifetime = Gradient.FadeOut(0.5f),
        });
        motes.Transform.LocalEulerAngles = new Vector3(-90, 0, 0);
        motes.Add<ParticleBackgroundLogic>();
        EffectTemplates.SparedOnOldDevices(motes.Get<ParticleEffect>());
    }

    /// <summary>Gold sparks that burst before the eyes at the win, and are gone with their last spark.</summary>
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
        eyes.On(Events.ProgressionCompleted, sparks.SetActive, true);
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
