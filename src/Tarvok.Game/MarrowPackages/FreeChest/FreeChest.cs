namespace MarrowPackages.Tech.FreeChest;

/// <summary>A chest that opens on a tap, and grants its pack when the opening animation ends.</summary>
public class FreeChest : SinglePrizeModule
{
    /// <summary>The name by which the wrapper is asked for the chest.</summary>
    public const string ObjectName = "FreeChest";

    public const string OpenTrigger = "OpenIt";
    public const string LeaveTrigger = "Delete";

    private const float SecondsToLeave = 1.5f;

    [Wired] public Animator animator = null!;
    [Wired] public ChestCallback animationCallback = null!;

    public override void Play()
    {
        base.Play();
        animator.SetTrigger(OpenTrigger);
    }

    public override void OnRVFailed() => animator.SetTrigger(LeaveTrigger);

    /// <summary>The player refuses the video offer.</summary>
    public void TurnDownRV()
    {
        State = RVModuleState.Playing;
        OnRVFailed();
        StartRoutine(WaitAndHideChest());
    }

    public IEnumerator<Wait> WaitAndHideChest()
    {
        yield return Wait.Seconds(onHideDelay);
        StartRoutine(HideWithDelay(SecondsToLeave));
    }

    protected override void OnFirstFrame()
    {
        animationCallback.completeCallback += Complete;
        base.OnFirstFrame();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        animationCallback.completeCallback -= Complete;
    }
}
