/*
 * Feeds touch reports to the engine and checks which events gameplay hears. Press, Move, Release
 * and Cancel only report; the events are raised when a frame runs, so a test has to step before it
 * reads the result. The Listener turns each event into a word in a shared list, and its order is
 * what the tests compare. The driver's Tap, Swipe and Drag play whole gestures, while direct calls
 * on Touches control how reports fall into frames.
 */
namespace Tarvok.Tests;

public sealed class TouchTests : IDisposable
{
    private static readonly Vector2 Start = new(500, 900);

    private readonly GameDriver _game = new();
    private readonly List<string> _heard = [];
    private readonly Listener _listener;

    public TouchTests() => _listener = new SceneObject("Listener").Add(new Listener(_heard));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Presses_and_releases_inside_one_frame_are_all_taps()
    {
        // Two full taps are reported before the only step, so keeping just the latest state of the
        // finger would lose one.
        for (int i = 0; i < 2; i++)
        {
            _game.Engine.Touches.Press(Start);
            _game.Engine.Touches.Release(Start);
        }

        _game.Step();
        Assert.Equal(["down", "up", "tap", "down", "up", "tap"], _heard);
    }

    /// <summary>
    /// P presses, M moves far down, R releases and C cancels, where the finger started; | ends a frame. A window
    /// system may tell of a press again while the button is down, or of a release when it is up: neither is a gesture.
    /// </summary>
    [Theory]
    [InlineData("P R", "down up tap")]
    [InlineData("P | R", "down up tap")]
    [InlineData("P R | P R", "down up tap down up tap")]
    [InlineData("P | R | P | R", "down up tap down up tap")]
    [InlineData("P P R R", "down up tap")]
    [InlineData("P | P | R | R", "down up tap")]
    [InlineData("R P R R", "down up tap")]
    [InlineData("P M R", "down up swipe")]
    [InlineData("P | M | R | R", "down up swipe")]
    [InlineData("P C R | P R", "down up down up tap")]
    public void Each_press_and_release_make_one_gesture_however_the_frames_fall(string reports, string expected)
    {
        // The lambdas share this variable: P and M set it, so R lets go wherever the finger was
        // last reported.
        var (touches, at) = (_game.Engine.Touches, Start);
        foreach (var report in reports.Split(' '))
        {
            Action step = report switch
            {
                "P" => () => touches.Press(at = Start),
                "M" => () => touches.Move(at = Start - new Vector2(0, 300)),
                "R" => () => touches.Release(at),
                "C" => touches.Cancel,
                _ => () => _game.Step(),
            };
            step();
        }

        // Delivers the reports made after the last bar.
        _game.Step();
        Assert.Equal(expected, string.Join(' ', _heard));
    }

    [Theory]
    [InlineData(40, 0.1f, "down up tap")]
    [InlineData(300, 0.1f, "down up swipe")]
    [InlineData(300, 1, "down up")]
    [InlineData(0, 1, "down up")]
    public void Distance_and_time_tell_gestures_apart(float pixelsDown, float seconds, string expected)
    {
        _game.Drag(Start, Start - new Vector2(0, pixelsDown), seconds);
        Assert.Equal(expected, string.Join(' ', _heard));
        // The delta covers the whole way from the press, not just the last frame's part of it.
        Assert.Equal(new Vector2(0, -pixelsDown), _listener.LastHeld.SwipeDelta);
    }

    [Fact]
    public void A_claimed_touch_never_reaches_gameplay_wherever_it_ends()
    {
        _game.Engine.Touches.Interceptor = new LeftHalf(_heard);
        // The interceptor judges only where the press lands. The first swipe starts on the left
        // and is claimed, even though it ends on the right; the second starts on the right and
        // belongs to gameplay, even though it ends on the left.
        _game.Swipe(new Vector2(100, 900), new Vector2(1000, 900));
        _game.Swipe(new Vector2(1000, 900), new Vector2(100, 900));
        Assert.Equal(["released", "down", "up", "swipe"], _heard);
    }

    [Fact]
    public void A_cancelled_touch_is_no_tap_and_destroyed_listeners_hear_nothing()
    {
        _game.Press(Start);
        _game.Engine.Touches.Cancel();
        _game.Release();
        _listener.SceneObject.DestroyNow();
        _game.Tap(Start);
        // Cancelling still raises "up", so a listener is not left with a finger held, but the
        // later release adds nothing. The tap comes after the listener is destroyed and leaves no
        // word.
        Assert.Equal(["down", "up"], _heard);
    }

    private sealed class Listener(List<string> heard) : Component
    {
        public Finger LastHeld { get; private set; }

        protected override void OnCreated()
        {
            Touch.FingerDown += _ => heard.Add("down");
            // Adds no word to the list, since the number of updates depends on the frames; it only
            // keeps the latest finger for the test to read.
            Touch.FingerUpdate += finger => LastHeld = finger;
            Touch.FingerUp += _ => heard.Add("up");
            Touch.FingerTap += _ => heard.Add("tap");
            Touch.FingerSwipe += _ => heard.Add("swipe");
        }
    }

    private sealed class LeftHalf(List<string> heard) : ITouchInterceptor
    {
        /// <summary>
        /// Returning true claims the touch, which then goes to this interceptor's Release instead
        /// of the Touch events.
        /// </summary>
        public bool Press(Vector2 position) => position.X < Screen.Center.X;

        public void Drag(Vector2 position) { }

        public void Release(Vector2 position) => heard.Add("released");

        public void Cancel() { }
    }
}
