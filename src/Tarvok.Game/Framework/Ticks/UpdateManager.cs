namespace Tarvok.Framework;

/// <summary>Announces every frame: first plainly, then with whether the level has started.</summary>
public class UpdateManager : TickManager<UpdateManager>
{
    [Wired] public CvGameEvent OnUpdate = null!;
    [Wired] public CvGameEventBool OnUpdateBool = null!;

    protected override void OnFrame()
    {
        OnUpdate.Raise();
        OnUpdateBool.Raise(gameIsStarted.value);
    }
}
