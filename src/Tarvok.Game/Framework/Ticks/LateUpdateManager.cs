namespace Tarvok.Framework;

/// <summary>Announces the end of every frame, with whether the level has started.</summary>
public class LateUpdateManager : TickManager<LateUpdateManager>
{
    [Wired] public CvGameEventBool OnLateUpdateManager = null!;

    protected override void OnAfterFrame() => OnLateUpdateManager.Raise(gameIsStarted.value);
}
