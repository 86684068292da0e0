/*
 * Turns the host's touch reports into finger events, once a frame. The public methods only add to
 * a queue, or to the pending scroll; Step empties both, and Play updates the position and starts
 * or ends the touch. Begin offers each touch to the interceptor once, and that answer decides
 * whether the interceptor or the finger handlers hear of it until End.
 */
namespace Tarvok.Platform;

/// <summary>
/// Where the host reports the finger, in screen pixels. Reports are queued and played in order during the next
/// frame, so a press and a release between two frames still make a tap.
/// </summary>
public sealed class TouchInput
{
    private readonly Queue<(Report Kind, Vector2 Position)> _reports = new();
    private float _pendingScroll;
    private Vector2 _startPosition;
    private float _age;

    private enum Report { Press, Move, Release, Cancel }

    public ITouchInterceptor? Interceptor { get; set; }

    internal FingerHandlers Down { get; } = new();
    internal FingerHandlers Held { get; } = new();
    internal FingerHandlers Up { get; } = new();
    internal FingerHandlers Tapped { get; } = new();
    internal FingerHandlers Swiped { get; } = new();

    internal Vector2 Position { get; private set; }
    internal bool IsDown { get; private set; }
    internal bool IsClaimed { get; private set; }
    internal bool WasPressed { get; private set; }
    internal bool WasReleased { get; private set; }
    internal float Scrolled { get; private set; }

    private Finger Finger => new(_startPosition, Position, _age);

    public void Press(Vector2 position) => _reports.Enqueue((Report.Press, position));

    public void Move(Vector2 position) => _reports.Enqueue((Report.Move, position));

    public void Release(Vector2 position) => _reports.Enqueue((Report.Release, position));

    /// <summary>Ends the touch without a click, a tap or a swipe.</summary>
    public void Cancel() => _reports.Enqueue((Report.Cancel, default));

    public void Scroll(float notches) => _pendingScroll += notches;

    internal void Step(float realSeconds)
    {
        (WasPressed, WasReleased) = (false, false);
        (Scrolled, _pendingScroll) = (_pendingScroll, 0);
        // Time is added before the reports are played, so a touch starts at age 0, and one pressed
        // and released within the same step ends at age 0.
        _age += realSeconds;

        while (_reports.TryDequeue(out var report))
            Play(report.Kind, report.Position);

        if (IsClaimed)
            Interceptor?.Drag(Position);
        else if (IsDown)
            Held.Raise(Finger);
    }

    private void Play(Report report, Vector2 position)
    {
        // A cancel carries no real position, so the last one seen is kept.
        if (report != Report.Cancel)
            Position = position;

        // A second press during a touch only moves the position, as does a release when nothing is
        // down.
        if (report == Report.Press && !IsDown)
            Begin();
        else if (report is Report.Release or Report.Cancel && IsDown)
            End(lifted: report == Report.Release);
    }

    private void Begin()
    {
        (IsDown, WasPressed, _startPosition, _age) = (true, true, Position, 0);
        IsClaimed = Interceptor?.Press(Position) ?? false;
        if (!IsClaimed)
            Down.Raise(Finger);
    }

    private void End(bool lifted)
    {
        // The claim is read before the state is cleared, and the state is cleared before anyone is
        // told, so handlers already see the finger up.
        var wasClaimed = IsClaimed;
        (IsDown, IsClaimed, WasReleased) = (false, false, true);

        if (!wasClaimed)
            RaiseEnd(lifted);
        else if (lifted)
            Interceptor?.Release(Position);
        else
            Interceptor?.Cancel();
    }

    private void RaiseEnd(bool lifted)
    {
        // Up follows a cancelled touch too; only a lifted one can go on to be a tap or a swipe,
        // with tap tried first.
        Up.Raise(Finger);
        if (lifted && Finger.IsTap)
            Tapped.Raise(Finger);
        else if (lifted && Finger.IsSwipe)
            Swiped.Raise(Finger);
    }
}
