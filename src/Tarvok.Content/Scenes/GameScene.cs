namespace Tarvok.Content;

/// <summary>The scene in which a level is played. It is loaded anew for every level.</summary>
public static partial class GameScene
{
    public static void Build()
    {
        TickManagers();
        Inbox();
    }

    private static void TickManagers()
    {
        new SceneObject("Update Manager").Add(new UpdateManager
        {
            OnUpdate = Events.Update,
            OnUpdateBool = Events.UpdateWithStarted,
            gameIsStarted = Values.GameHasStarted,
        });
        new SceneObject("Fixed Update Manager").Add(new FixedUpdateManager
        {
            OnFixedUpdate = Events.FixedUpdate,
            OnFixedUpdateBool = Events.FixedUpdateWithStarted,
            gameIsStarted = Values.GameHasStarted,
        });
        new SceneObject("Late Update Manager").Add(new LateUpdateManager
        {
            OnLateUpdateManager = Events.LateUpdateWithStarted,
            gameIsStarted = Values.GameHasStarted,
        });
    }
}
