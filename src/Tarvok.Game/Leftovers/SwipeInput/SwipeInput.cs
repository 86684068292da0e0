/*
 * Sorts touches by time held, not by distance moved. MoveStart zeroes the clock, OnMove advances
 * it and opens the drag once the threshold is reached, and MoveEnd closes the drag or reports a
 * tap. AtStart, OnGameOver and OnGameSuccess switch the subclass's input on and off around a
 * level, then call its hooks.
 */
namespace Corvane.Purlow;

/// <summary>
/// Turns a joystick's notifications into drags and taps. A touch is a drag once it has been held a while.
/// </summary>
public abstract class SwipeInput : Component
{
    /// <summary>Seconds of real time.</summary>
    [Wired] public GlobalFloat timeToWaitBeforeFingerDown = null!;

    public bool FingerDown { get; private set; }

    public float ElapsedTime { get; private set; }

    public abstract void RegisterInput();

    public abstract void UnregisterInput();

    public abstract void FingerDownAction();

    public abstract void FingerUpdateAction(Vector2 delta);

    public abstract void FingerUpAction();

    public abstract void ShortTap();

    public void AtStart(bool started)
    {
        if (!started)
            return;

        // Unregistering first keeps a repeated start from registering the input twice.
        UnregisterInput();
        RegisterInput();
        DoStart();
    }

    public void OnGameOver()
    {
        UnregisterInput();
        DoGameOver();
    }

    public void OnGameSuccess()
    {
        UnregisterInput();
        DoGameSuccess();
    }

    public void MoveStart() => ElapsedTime = 0;

    public void OnMove(Vector2 delta)
    {
        // Time counts only here, so a touch that gets no OnMove ends as a tap.
        ElapsedTime += Time.RealDelta;
        if (ElapsedTime < timeToWaitBeforeFingerDown.value)
            return;

        if (!FingerDown)
        {
            FingerDown = true;
            FingerDownAction();
        }

        FingerUpdateAction(delta);
    }

    public void MoveEnd()
    {
        // Remembered before the reset, so that the callbacks already see a cleared state.
        var wasDrag = FingerDown;
        (ElapsedTime, FingerDown) = (0, false);
        if (wasDrag)
            FingerUpAction();
        else
            ShortTap();
    }

    protected virtual void DoStart() { }

    protected virtual void DoGameOver() { }

    protected virtual void DoGameSuccess() { }
}
