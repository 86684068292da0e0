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
    private IEnumerator<string>? _preparation;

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
        _preparation = PrepareFollowingScene().GetEnumerator();
        StartRoutine(Prepare(_preparation));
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
    /// Work for the frames of a reload, one step a frame from the moment the screen starts to be covered, such as making
    /// the next level ahead. The scene changes once the screen is covered and this is done.
    /// </summary>
    protected virtual IEnumerable<string> PrepareFollowingScene() => [];

    private static IEnumerator<Wait> Prepare(IEnumerator<string> preparation)
    {
        while (preparation.MoveNext())
            yield return Wait.NextFrame;
    }

    private void LeaveScene()
    {
        StopAllRoutines();
        var load = _async ??= LoadFollowingScene(defersActivation: true);
        Tween.KillAll();
        StartRoutine(Leave(load, _preparation));
    }

    /// <summary>Finishes a preparation that the cover did not last long enough for.</summary>
    private static IEnumerator<Wait> Leave(SceneLoad? load, IEnumerator<string>? preparation)
    {
        while (preparation?.MoveNext() == true)
            yield return Wait.NextFrame;
        load?.DefersActivation = false;
    }
}
