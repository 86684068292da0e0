/*
 * Relays finger events to three responses between the start and the end of a game.
 * OnGameHasStarted subscribes or unsubscribes the handlers, and only the swipe handler computes a
 * value. That value depends on a coefficient measured once, at the first frame and at this
 * object's position, so a later change of camera or position does not alter it.
 */
namespace Tarvok.Framework;

/// <summary>Turns each swipe into one movement in world units, while a level is running.</summary>
public class SwipeControlSystem : Component
{
    public Response onMoveStart = new();
    public Response<Vector2> onMove = new();
    public Response onMoveEnd = new();
    public float fingerSpeedCoef = 1;

    private Camera? cam;
    private float screenToWorldCoef = 1;
    private bool gameIsStarted;

    /// <summary>The last movement, in the screen's orientation.</summary>
    public Vector3 swipe { get; private set; }

    public void OnGameHasStarted(bool started)
    {
        gameIsStarted = started;
        // Unsubscribing first keeps a second start from attaching the handlers twice, which would
        // report each swipe twice.
        Unsubscribe();
        if (!started)
            return;

        Touch.FingerDown += OnTouchStart;
        Touch.FingerUp += On_TouchUp;
        Touch.FingerSwipe += OnSwipe;
    }

    public void OnTouchStart(Finger finger) => onMoveStart.Invoke();

    public void On_TouchUp(Finger finger) => onMoveEnd.Invoke();

    public void OnSwipe(Finger finger)
    {
        if (!gameIsStarted)
            return;

        // At 100 pixels per unit and a finger speed of 2, a swipe of 50 pixels gives 50 / 100 * 2
        // = 1 unit.
        swipe = (finger.SwipeDelta / screenToWorldCoef * fingerSpeedCoef).WithZ(0);
        onMove.Invoke(swipe.XY);
    }

    protected override void OnCreated() => cam = Camera.Main;

    /// <summary>
    /// Without a camera the coefficient stays 1, so swipes pass through unscaled.
    /// </summary>
    protected override void OnFirstFrame() =>
        screenToWorldCoef = (cam ?? Camera.Main)?.PixelsPerUnitAt(Transform.Position) ?? 1;

    protected override void OnDestroyed() => Unsubscribe();

    private void Unsubscribe()
    {
        Touch.FingerDown -= OnTouchStart;
        Touch.FingerUp -= On_TouchUp;
        Touch.FingerSwipe -= OnSwipe;
    }
}
