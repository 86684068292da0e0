namespace Tarvok;

/// <summary>Eases the game into slow motion and out again. The physics step shrinks with it, to stay smooth.</summary>
public sealed class SlowMoManager : Component
{
    private static readonly LaunchLocal<SlowMoManager?> Live = new();

    public float slowFactor = 0.2f;
    public float tweenTime = 0.15f;
    [Wired] public CvGameEventBool isSlowMo = null!;
    [Wired] public CvGameEvent slowMoEntered = null!;
    [Wired] public CvGameEvent slowMoExited = null!;

    public static SlowMoManager? Instance => Live.Value.OrNull();

    public void DoSlowMo()
    {
        isSlowMo.Raise(true);
        EaseTo(slowFactor);
        slowMoEntered.Raise();
    }

    public void UndoSlowMo()
    {
        isSlowMo.Raise(false);
        EaseTo(1);
        slowMoExited.Raise();
    }

    /// <summary>Slows the game for some seconds of real time.</summary>
    public void Linger(float seconds)
    {
        DoSlowMo();
        Tween.After(seconds, UndoSlowMo).For(this);
    }

    /// <summary>Freezes the game for some seconds of real time.</summary>
    public void PauseGame(float duration)
    {
        SetPace(0);
        Tween.After(duration, () => SetPace(1)).For(SceneObject);
    }

    public void OnGameOver() => UndoSlowMo();

    public void OnSuccess() => UndoSlowMo();

    protected override void OnCreated() => Live.Value = this;

    /// <summary>A new level resets only the time scale, and must not inherit a shrunken step.</summary>
    protected override void OnDestroyed() => Time.PhysicsStep = Time.DefaultPhysicsStep;

    private static void SetPace(float pace) => (Time.Scale, Time.PhysicsStep) = (pace, pace * Time.DefaultPhysicsStep);

    private void EaseTo(float pace)
    {
        this.KillTweens();
        Tween.To(static () => Time.Scale, SetPace, pace, tweenTime).For(this);
    }
}
