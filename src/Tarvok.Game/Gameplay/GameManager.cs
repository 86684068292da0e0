using Tarvok;

/// <summary>
/// Runs one level of the game: builds it, sets the player on its way, and feeds the share of dead enemies to the
/// progress display, whose completion is the win.
/// </summary>
public sealed class GameManager : IGameManager
{
    private const string LevelListName = "LEVEL LIST 001";
    private const int FramesPerSecond = 60;
    private const float TurnSeconds = 0.2f;
    private const int FeverSeconds = 3;

    private static readonly LaunchLocal<GameManager?> Live = new();

    public CanvasBackground? canvasBackground;
    [Wired] public Player _player = null!;
    [Wired] public MainCameraParent cameraParent = null!;
    [Wired] public CvGameEvent onWinAnimationDone = null!;

    /// <summary>The level being played, from the first frame on.</summary>
    public Level level = null!;

    private bool _onSuccess;
    private Tween? playerRotateSequence;

    public static GameManager? instance => Live.Value.OrNull();

    /// <summary>A level has been started, and is neither won nor lost yet.</summary>
    public static bool IsLevelRunning => instance is { gameHasStarted: true };

    /// <summary>One colour of the current level's theme, by one of the <see cref="ColorsName"/> keys.</summary>
    public static Color ThemeColor(string key) => IColorManager.instance.GetColor(CurrentLevel.Get(), key);

    /// <summary>
    /// The box around the enabled renderers on and under an object; a layer from 0 up picks among them.
    /// </summary>
    public static Bounds GetBounds(SceneObject target, int layer) => GameUtils.GetBounds(
        target.AllInChildren<Renderer>().Where(each => layer < 0 || each.SceneObject.Layer == layer));

    /// <summary>Turns the player towards the level's target waypoint and sends it walking.</summary>
    public void PlayerCompletedAWaypoint()
    {
        playerRotateSequence?.Kill();
        _player.ToggleLaser(false);

        var origin = (level.PreviousWaypoint?.Transform ?? _player.Transform).Position;
        var direction = (level.TargetWaypoint.Transform.Position - origin).WithY(0);
        _player.Target = level.TargetWaypoint.Transform;
        _player.ReachedTarget(reached: false, alreadyCompleted: false);

        var turn = Tween.Sequence().Append(_player.RotateWithDirection(direction.Normalized, TurnSeconds));
        if (level.PreviousWaypoint is not null)
            turn.Join(_player.Transform.TweenPosition(origin.WithY(_player.Transform.Position.Y), TurnSeconds));
        playerRotateSequence = turn.For(this).OnComplete(() => playerRotateSequence = null);
    }

    public override void ONUpdate(bool gameHasStarted)
    {
        if (gameHasStarted && !showingPopupContinue)
            ForceProgression(level.Completion);
    }

    public override void OnSuccess()
    {
        if (_onSuccess)
            return;

        _onSuccess = true;
        SoundManager.PlayFX("SOUND CLAP AND CHEERS");
        base.OnSuccess();
        onWinAnimationDone.Raise();
    }

    public override void OnGameOver(string reasonOfGameOver = "")
    {
        SoundManager.PlayFX("SOUND BHOOS");
        base.OnGameOver(reasonOfGameOver);
    }

    /// <summary>The enemy that ends a level bursts too, and must not be scored towards the next attempt.</summary>
    public override void AddPoint(int point)
    {
        if (!showingPopupContinue)
            base.AddPoint(point);
    }

    public override void OnFeverTriggered()
    {
        IMenuManager.DOCongrats("FEVER START");
        Log.Info($"!!!!!! ON FEVER for {FeverSeconds} + seconds -- DO LOGIC !!!!!!!");
        this.After(FeverSeconds, EndFever).InRealTime(false);
    }

    /// <summary>Levels of this game cannot be skipped.</summary>
    public override void SkipLevel() =>
        Log.Info("SkipLevel SkipLevel SkipLevel SkipLevel SkipLevel SkipLevel SkipLevel SkipLevel ");

    public override void SetColors()
    {
        base.SetColors();
        var materials = GlobalVariables.instance;
        materials.ennemyBodyMaterial.Color = ThemeColor(ColorsName.ennemy);
        materials.plungerMaterial.Color = ThemeColor(ColorsName.plunger);
        materials.ennemyHeadMaterial.Color = ThemeColor(ColorsName.ennemy);
        materials.fogMaterial.SetColor("_TintColor", ThemeColor(ColorsName.fog));
        materials.decorMaterial.Color = ThemeColor(ColorsName.decor);
        materials.ennemyGameOverMaterial.Color = ThemeColor(ColorsName.ennemyGameOver);
    }

    /// <summary>Recolours the sky. It stays as it is unless both colours are given.</summary>
    public void ChangeGradientColors(Color? top = null, Color? bottom = null)
    {
        if (top is null || bottom is null)
            return;

        canvasBackground?.SetColor(top.Value, bottom.Value);
        cameraParent.mainCamera.BackgroundColor = top.Value;
    }

    // Themes and skins reach this game's world by other ways, so it has nothing to do for these.
    public void ChangeBackgroundColors(
        Color? first = null, Color? second = null, Color? third = null, Color? fourth = null, Color? fifth = null,
        bool hideFog = false)
    {
    }

    public void ChangePlayerColors() { }

    public void OnSkinUpdated(SceneObject skin, bool atStart) { }

    public void OnSkinProgressionReady(Skin skin) { }

    protected override void OnCreated()
    {
        IS_LEVEL_BONUS.value = false;
        if (_currentLevel.currentLevel <= 0)
            _currentLevel.currentLevel = 1;

        DOAwake();
        Live.Value = this;
        progression.value = 0;
        Quality.Current.TargetFrameRate = FramesPerSecond;
        Quality.Current.VerticalSync = true;
        currentLevel = _currentLevel.currentLevel;
    }

    protected override void OnFirstFrame()
    {
        BuildLevel();
        PlacePlayer();
        ChangeGradientColors(ThemeColor(ColorsName.sky1), ThemeColor(ColorsName.sky2));
        if (ProgressSteps(MenuManagerSettings.instance) is { } steps)
            initMenuManager.Raise(currentLevel, steps);

        base.OnFirstFrame();
        Physics.IsAutomatic = true;
        SetColors();
    }

    /// <summary>The number of steps that the menu's kind of progress display is set up with.</summary>
    private static int? ProgressSteps(MenuManagerSettings menu) =>
        menu.IS_NOTHING ? -1
        : menu.IS_BAR || menu.PROGRESSION_BAR_TYPE == PROGRESSION_BAR_TYPE.BAR_RACE ? 80
        : menu.IS_BAR_ICON ? 40
        : menu.IS_GRID ? 5
        : null;

    private void BuildLevel()
    {
        var template = LevelManager.instance.GetLevel(currentLevel, LevelListName)
            ?? throw new InvalidOperationException($"The level list has nothing for level {currentLevel}.");
        level = (LevelAhead.Take(template) ?? template.Copy()).Get<Level>();

        IS_LEVEL_BONUS.value = level.isBonusLevel;
        if (level.isBonusLevel)
            _DOUIBonusLevelAnim(true);
    }

    /// <summary>The level that the reloaded scene will build, made ahead while the screen is covered.</summary>
    protected override Func<bool>? PrepareFollowingScene() =>
        useWorldMap.value || LevelManager.instance.GetLevel(Math.Max(1, _currentLevel.currentLevel)) is not { } next
            ? null
            : LevelAhead.Begin(next).Step;

    private void PlacePlayer()
    {
        _player.Transform.Position = level.PlayerSpawn.Position;
        cameraParent.Get<SmoothFollow>().Target = _player.Transform;
        PlayerCompletedAWaypoint();
    }

    private void EndFever()
    {
        Log.Info("!!!!!! ON FEVER DONE -- DO LOGIC !!!!!!!");
        IMenuManager.DOCongrats("FEVER END");
        OnFeverDone();
    }
}
