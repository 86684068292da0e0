namespace Tarvok.Framework;

/// <summary>Announces every physics step: first plainly, then with whether the level has started.</summary>
public class FixedUpdateManager : TickManager<FixedUpdateManager>
{
    [Wired] public CvGameEvent OnFixedUpdate = null!;
    [Wired] public CvGameEventBool OnFixedUpdateBool = null!;

    protected override void OnPhysicsStep()
    {
        OnFixedUpdate.Raise();
        OnFixedUpdateBool.Raise(gameIsStarted.value);
    }
}
