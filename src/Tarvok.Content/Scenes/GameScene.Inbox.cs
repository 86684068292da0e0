/*
 * Connects a game manager to the events and values that the interface, the player and the tick
 * managers also use. WithInbox fills in the manager's shared fields and hands back the same object
 * in its own type, so the call can sit inside the expression that adds it to the scene. Inbox
 * makes the handler, which holds one set of events and listens to another, with none in both.
 */
namespace Tarvok.Content;

/// <summary>How the game manager is joined to the rest of the game.</summary>
public static partial class GameScene
{
    /// <summary>Gives a game manager the assets that its base needs, and an inbox.</summary>
    public static T WithInbox<T>(this T manager) where T : IGameManager
    {
        // A new inbox object is made and subscribed on each call, so call this once per manager; a
        // second call would leave the first inbox listening as well.
        manager._gameManagerEventHandler = Inbox();
        manager.NO_SHADOW = Values.NoShadow;
        manager.LEVEL_PLAYED_SINCE_WAKE_UP = Values.LevelsPlayedSinceLaunch;
        manager.isShowingHandUpgradeTuto = Values.IsShowingUpgradeHand;
        manager.progression = Values.Progression;
        manager.useWorldMap = Values.UseWorldMap;
        manager.showTextScore = Events.ShowTextScore;
        manager.hideTextScore = Events.HideTextScore;
        manager.hideTextTuto = Events.HideTextTuto;
        manager.DOShowUIBonusBandeauEvent = Events.ShowBonusBanner;
        return manager;
    }

    private static GameManagerEventHandler Inbox()
    {
        var inbox = new SceneObject("Inbox").Add(new GameManagerEventHandler
        {
            gameHasStarted = Values.GameHasStarted,
            onGameManagerStarted = Events.GameManagerStarted,
            onMainSceneWillBeReload = Events.MainSceneWillBeReloaded,
            gameHasStartedEvent = Events.GameHasStarted,
            levelCompletedEvent = Events.LevelCompleted,
            gameOverWhyEvent = Events.GameOver,
            initMenuManager = Events.InitMenuManager,
            addFeverAmount = Events.AddFeverAmount,
            addPoint = Events.AddPoint,
            incrementProgression = Events.IncrementProgression,
            incrementProgressionBool = Events.IncrementProgressionBool,
            incrementProgressionFloat = Events.IncrementProgressionFloat,
            forceProgressionInt = Events.ForceProgressionInt,
            forceProgressionFloat = Events.ForceProgressionFloat,
            onFeverDone = Events.FeverDone,
        });
        // The last two events are the ones that UpdateManager and FixedUpdateManager are given in
        // TickManagers, so the inbox gets its ticks from them. StartClicked also goes to the
        // player, whose own listener is added before this one.
        inbox
            .On(Events.StartClicked, inbox.OnClickedStartButton)
            .On(Events.NextLevelClicked, inbox.OnClickedNextLevelButtonSuccessUI)
            .On(Events.RetryClicked, inbox.OnClickedRetryButtonGameOverUI)
            .On(Events.SkipClicked, inbox.OnClickedSkipButtonGameOverUI)
            .On(Events.ProgressionCompleted, inbox.ProgressionCompleted)
            .On(Events.FeverStarted, inbox.OnFeverStart)
            .On(Events.GameWinLose, inbox.OnGameWinLose)
            .On(Events.SkinUpdated, inbox.OnSkinUpdated)
            .On(Events.UpdateWithStarted, inbox.ONUpdate)
            .On(Events.FixedUpdateWithStarted, inbox.ONFixedUpdate);
        return inbox;
    }
}
