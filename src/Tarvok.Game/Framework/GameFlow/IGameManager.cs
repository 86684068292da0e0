using Corvane.Internal.TestApp;

namespace Tarvok.Framework;

/// <summary>
/// Runs one level: starts it, ends it with a win or a loss, and reloads. The game derives its manager from this;
/// menus and services only hear its events. This file holds the level's flow.
/// </summary>
public partial class IGameManager : CvBehaviour
{
    private const int FirstPromotedLevel = 4;
    private const int LastPromotedLevel = 9;
    private const float ComboTextExitSeconds = 0.1f;
    private const float ReloadDelay = 1f / 60;

    public GlobalBool? NO_SHADOW;
    [Wired] public GlobalInt LEVEL_PLAYED_SINCE_WAKE_UP = null!;
    public GlobalBool? isShowingHandUpgradeTuto;
    [Wired] public GameManagerEventHandler _gameManagerEventHandler = null!;
    [Wired] public GlobalFloat progression = null!;

    /// <summary>On: a finished level leads to the next build index. Off: the game scene is loaded again.</summary>
    [Wired] public GlobalBool useWorldMap = null!;
    public SceneObject?[] toDisableAtStart = [];
    public bool isFirstLevel;

    /// <summary>For the test panel, which looks for it here in each new scene.</summary>
    public CreativeTest? _creativeTest;

    /// <summary>The level being played, counted from 1. A win moves it on at once.</summary>
    public int currentLevel;

    /// <summary>Set once a loss has been handled; any further loss of this level is ignored.</summary>
    public bool showingPopupContinue;

    private GlobalBool gameHasStartedGB = null!;

    /// <summary>The scene that follows this level, loading behind the end screens.</summary>
    private SceneLoad? _async;

    /// <summary>One step of the work of a reload's covered frames, true once none is left; see <see cref="Prepare"/>.</summary>
    private Func<bool>? _preparation;

    private int _preparedInFrame = -1;

    /// <summary>The screen is covered, and the following scene waits only for the preparation.</summary>
    private bool _isLeaving;

    /// <summary>Listeners are told of a change before it is stored, so they can still read the old value.</summary>
    public bool gameHasStarted
    {
        get => gameHasStartedGB.value;
        set
        {
            if (value == gameHasStartedGB.value)
                return;

            gameHasStartedEvent.Raise(value);
            gameHasStartedGB.value = value;
        }
    }

    /// <summary>The level has been won or lost, and only waits to be left.</summary>
    public bool HasEnded => _async is not null;

    public void SetGameHasStartedGB(GlobalBool? gb) => gameHasStartedGB = gb ?? gameHasStartedGB;

    /// <summary>The wake-up, which the derived manager runs when it is created.</summary>
    public bool DOAwake()
    {
        if (NO_SHADOW is { value: true })
            Quality.Current.Shadows = false;

        _gameManagerEventHandler.DOAwake(this);
        ResetTimeScales();
        gameHasStartedGB.value = false;
        currentLevel = CurrentLevel.Get();
        foreach (var each in toDisableAtStart)
            each.OrNull()?.SetActive(false);
        return true;
    }

    /// <summary>The level start. The derived manager calls it once it has built the level.</summary>
    protected override void OnFirstFrame()
    {
        ResetTimeScales();
        if (!CvHub.isInit)
        {
            CvSceneLoader.LoadFirstScene();
            return;
        }

        if (++LEVEL_PLAYED_SINCE_WAKE_UP.value is >= FirstPromotedLevel and <= LastPromotedLevel)
            CvHub.ShowCrossPromo();
        CvHub.OnGameStarted(currentLevel);
        FadeManager.instance?.DOFadeOut();
        SetColors();
        GameManagerStarted();
    }

    public virtual void SetColors() => colorManager.SetColors(currentLevel);

    public virtual void OnClickedButtonStart() => ONStart();

    public virtual void ONStart()
    {
        if (gameHasStarted)
            return;

        gameHasStarted = true;
        CvHub.HideCrossPromo();
    }

    public virtual void OnUiProgessionCompletedEventCallback() => OnSuccess();

    public virtual void OnGameWinLose(bool win)
    {
        HideTextScore();
        if (win)
            OnSuccess();
        else
            OnGameOver();
    }

    public virtual void OnSuccess()
    {
        if (!gameHasStarted)
            return;

        GameEndedLogic();
        HapticHelper.Success();
        progression.value = 1;
        levelCompletedEvent.Raise(currentLevel, true, Score.value);
        AdvanceLevel();
    }

    public virtual void OnGameOver(string reasonOfGameOver = "")
    {
        if (!gameHasStarted || showingPopupContinue)
            return;

        gameOverWhyEvent.Raise(reasonOfGameOver);
        FadeManager.instance?.DOFlash();

        // No continue is offered, so it counts as refused at once.
        OnGameOver_PopupContinueCallback(false);
        showingPopupContinue = true;
    }

    public virtual void OnGameOver_PopupContinueCallback(bool success)
    {
        if (success)
            OnGameOver_PopupContinue_SUCCESS_Callback();
        else
            OnGameOver_PopupContinue_FAIL_Callback();
    }

    public virtual void OnGameOver_PopupContinue_SUCCESS_Callback() => gameHasStarted = true;

    public virtual void OnGameOver_PopupContinue_FAIL_Callback()
    {
        gameHasStarted = false;
        GameEndedLogic();
        HapticHelper.Failure();
        levelCompletedEvent.Raise(currentLevel, false, Score.value);
    }

    public virtual void GameEndedLogic()
    {
        _async ??= LoadFollowingScene(defersActivation: !useWorldMap.value);
        gameHasStarted = false;
        IMenuManager.AnimOutTextComboCount(ComboTextExitSeconds, delay: 0);
    }

    public virtual void SkipLevel()
    {
        AdvanceLevel();
        ReloadLevel();
    }

    public virtual void ReloadLevel()
    {
        _preparation = PrepareFollowingScene();
        Prepare();
        if (FadeManager.instance is { } cover)
            cover.DOFadeIn(FadeInGameEndCallBack);
        else
            FadeInGameEndCallBack();
    }

    public virtual void FadeInGameEndCallBack()
    {
        CvHub.ShowInterstitial(MyInterstitialCallback, ignoreConditions: false);
        onMainSceneWillBeReload.Raise();
        SaveStores.Flush();
        this.After(ReloadDelay, LeaveScene);
    }

    public virtual void MyInterstitialCallback() => ResetTimeScales();

    /// <summary>A reload's preparation takes a step in every frame from the one in which the cover starts to come in.</summary>
    protected override void OnFrame()
    {
        if (_preparedInFrame != Time.Frame)
            Prepare();
    }

    protected override void OnDisabled() => StopAllRoutines();

    protected override void OnDestroyed() => Log.Info("IGameManager OnDestroy");

    protected override void OnApplicationQuit() => Log.Info("IGameManager OnApplicationQuit");

    private static void ResetTimeScales() => Time.Scale = Tween.GlobalTimeScale = 1;

    private void AdvanceLevel() => _currentLevel.currentLevel = ++currentLevel;

    private SceneLoad? LoadFollowingScene(bool defersActivation)
    {
        var load = useWorldMap.value ? CvSceneLoader.LoadNextScene() : CvSceneLoader.ReLoadScene();
        load?.DefersActivation = defersActivation;
        return load;
    }

    /// <summary>
    /// The work of a reload's covered frames, such as making the next level ahead: one step each time it is called, true
    /// once none is left. The scene changes once the screen is covered and this is done. None has no work.
    /// </summary>
    protected virtual Func<bool>? PrepareFollowingScene() => null;

    /// <summary>One step of the preparation, and the scene change once the cover is in and nothing is left.</summary>
    private void Prepare()
    {
        _preparedInFrame = Time.Frame;
        if (_preparation?.Invoke() == false)
            return;

        _preparation = null;
        if (_isLeaving)
        {
            _isLeaving = false;
            _async?.DefersActivation = false;
        }
    }

    private void LeaveScene()
    {
        StopAllRoutines();
        _async ??= LoadFollowingScene(defersActivation: true);
        Tween.KillAll();

        // What the cover did not last long enough for goes on from here, a step now and then one a frame.
        _isLeaving = true;
        Prepare();
    }
}
