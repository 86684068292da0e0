/*
 * Links the scene's events and the game manager in both directions. The manager's DOAwake passes
 * itself to DOAwake here, which stores it and copies the event fields and the started flag into
 * it, so that the manager can raise them. The other way round, the handlers forward what the
 * scene's listeners hear to the stored manager. A field changed here later reaches the manager
 * only when DOiT runs again.
 */
namespace Tarvok.Framework;

/// <summary>
/// The game scene's inbox. It holds the level's events for the game manager, and the scene's listeners are bound to
/// its handlers, which do nothing until a manager has woken up.
/// </summary>
public class GameManagerEventHandler : Component
{
    [Wired] public CvGameEvent onGameManagerStarted = null!;
    [Wired] public CvGameEvent onMainSceneWillBeReload = null!;
    [Wired] public CvGameEventBool gameHasStartedEvent = null!;
    [Wired] public CvGameEventIntBoolInt levelCompletedEvent = null!;
    [Wired] public CvGameEventString gameOverWhyEvent = null!;
    [Wired] public CvGameEventIntInt initMenuManager = null!;
    [Wired] public CvGameEvent addFeverAmount = null!;
    [Wired] public CvGameEventInt addPoint = null!;
    [Wired] public CvGameEvent incrementProgression = null!;
    [Wired] public CvGameEventBool incrementProgressionBool = null!;
    [Wired] public CvGameEventFloat incrementProgressionFloat = null!;
    [Wired] public CvGameEventInt forceProgressionInt = null!;
    [Wired] public CvGameEventFloat forceProgressionFloat = null!;
    [Wired] public CvGameEvent onFeverDone = null!;
    public GlobalBool? gameHasStarted;

    public IGameManager? iGM { get; private set; }

    public MenuManagerSettings menuManagerSettings => MenuManagerSettings.instance;

    public IColorManager colorManager => IColorManager.instance;

    public CurrentLevel _currentLevel => CurrentLevel.instance;

    public void DOAwake(IGameManager iGameManager)
    {
        Log.Info("GameManagerEventHandler DO AWAKE");
        // The manager has to be stored first, because DOiT returns at once while iGM is null.
        iGM = iGameManager;
        DOiT();
    }

    /// <summary>Hands the level's events and its started flag to the game manager.</summary>
    public void DOiT()
    {
        if (iGM is null)
            return;

        iGM.onGameManagerStarted = onGameManagerStarted;
        iGM.onMainSceneWillBeReload = onMainSceneWillBeReload;
        iGM.gameHasStartedEvent = gameHasStartedEvent;
        iGM.levelCompletedEvent = levelCompletedEvent;
        iGM.gameOverWhyEvent = gameOverWhyEvent;
        iGM.initMenuManager = initMenuManager;
        iGM.addFeverAmount = addFeverAmount;
        iGM.addPoint = addPoint;
        iGM.incrementProgression = incrementProgression;
        iGM.incrementProgressionBool = incrementProgressionBool;
        iGM.incrementProgressionFloat = incrementProgressionFloat;
        iGM.forceProgressionInt = forceProgressionInt;
        iGM.forceProgressionFloat = forceProgressionFloat;
        iGM.onFeverDone = onFeverDone;
        // Unlike the assignments above, a null here overwrites nothing: the manager keeps the flag
        // it has. Its DOAwake writes false to that flag soon after this returns, so one of the two
        // must be set by then.
        iGM.SetGameHasStartedGB(gameHasStarted);
    }

    /// <summary>
    /// By default this counts as a win, which OnSuccess ignores unless the game has started.
    /// </summary>
    public void ProgressionCompleted() => iGM?.OnUiProgessionCompletedEventCallback();

    public void OnClickedStartButton() => iGM?.OnClickedButtonStart();

    /// <summary>
    /// The same call as for a retry. A win on level 5 has already stored 6, so the reload leads to
    /// the next level, while a loss leaves 5 in place to be played again.
    /// </summary>
    public void OnClickedNextLevelButtonSuccessUI() => iGM?.ReloadLevel();

    public void OnClickedRetryButtonGameOverUI() => iGM?.ReloadLevel();

    /// <summary>
    /// A loss has not moved the level number on, so SkipLevel does that itself before it reloads.
    /// </summary>
    public void OnClickedSkipButtonGameOverUI() => iGM?.SkipLevel();

    public void OnFeverStart() => iGM?.OnFeverTriggered();

    /// <summary>Nothing to forward: the game manager is the one that changed the flag.</summary>
    public void GameHasStarted(bool started) { }

    public void ONUpdate(bool started) => iGM?.ONUpdate(started);

    public void ONFixedUpdate(bool started) => iGM?.ONFixedUpdate(started);

    public void OnGameWinLose(bool isWin) => iGM?.OnGameWinLose(isWin);

    public void OnSkinUpdated(Skin skin) => iGM?.OnSkinUpdated(skin);
}
