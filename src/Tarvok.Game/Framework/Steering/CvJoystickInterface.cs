/*
 * Turns touch events into a direction and speed for its listeners. OnTouchStart sets the origin;
 * OnTouchMove then smooths the finger's position, measures its offset from the origin, lets the
 * mode move that origin, places the ring and thumb, and sends onMove. The sizes must be computed
 * before a touch arrives, which OnCreated does when playing.
 */
namespace Tarvok.Framework;

/// <summary>
/// A floating joystick. It is placed where a finger comes down and reports, every frame, a direction times a speed. It
/// hears nothing until <see cref="EnableTouch"/> is called.
/// </summary>
public partial class CvJoystickInterface : Component
{
    private const float SmoothingStepsPerSecond = 60;

    [Wired] public CvJoystickSettings settings = null!;
    public Response onMoveStart = new();
    public Response<Vector2> onMove = new();
    public Response onMoveEnd = new();
    public Response onShortTap = new();
    [Wired] public CanvasGroup canvasGroup = null!;

    /// <summary>The ring.</summary>
    [Wired] public RectTransform rectTransform = null!;
    [Wired] public RectTransform thumbRect = null!;
    [Wired] public Canvas canvasScaler = null!;

    private Vector2 joystickPosLerp;
    private Vector2 dragPosLerp;
    private Vector2 swipePosLerp;

    public Transform thumbTransform => thumbRect;

    public bool touchDown { get; private set; }

    /// <summary>The finger's last position on the screen, unsmoothed.</summary>
    public Vector2 joystickPos { get; private set; }

    /// <summary>The joystick's origin on the screen.</summary>
    public Vector2 startPosition { get; private set; }

    public float speed { get; private set; }

    public virtual void EnableJoystick(bool enable)
    {
        Log.Info("enable joystick");
        if (enable)
            EnableTouch();
        else
            DisableTouch();
    }

    public virtual void EnableTouch()
    {
        // Unsubscribing first keeps a repeated call from attaching the handlers twice, which would
        // run each of them twice per event.
        DisableTouch();
        Touch.FingerDown += OnTouchStart;
        Touch.FingerUpdate += OnTouchMove;
        Touch.FingerUp += OnTouchUp;
        Touch.FingerTap += OnSimpleTap;
    }

    public virtual void DisableTouch()
    {
        Touch.FingerDown -= OnTouchStart;
        Touch.FingerUpdate -= OnTouchMove;
        Touch.FingerUp -= OnTouchUp;
        Touch.FingerTap -= OnSimpleTap;
    }

    public virtual void HideJoystick() => canvasGroup.Alpha = 0;

    public virtual void ShowJoystick() => canvasGroup.Alpha = Application.IsEditor ? settings.canvasGroupAlpha : 0;

    public virtual void OnTouchStart(Finger finger)
    {
        joystickPos = finger.Position;
        touchDown = true;
        // Listeners run before the origin moves, so here they still read the previous
        // startPosition, though joystickPos is already new.
        onMoveStart.Invoke();
        startPosition = joystickPosLerp = dragPosLerp = swipePosLerp = finger.Position;
        Place(thumbOffset: Vector2.Zero);
        ShowJoystick();
    }

    public virtual void OnTouchMove(Finger finger)
    {
        joystickPos = finger.Position;
        joystickPosLerp = Smooth(joystickPosLerp, joystickPos, settings.joysticklerp);

        var dif = (joystickPosLerp - startPosition) * ratioScreenToWorldX;
        var reach = Math.Min(dif.Length(), joystickSize);
        // Rescales the part beyond the dead zone to 0 to 1: with a ring of 50 and a dead zone of
        // 20, a reach of 35 gives 0.5, and 20 or less gives 0.
        speed = Math.Max(0, (reach - deadSize) / (joystickSize - deadSize));
        // Both branches move the origin after dif is taken, so this update's direction still comes
        // from the old origin. SWIPE also replaces the speed above, dead zone included.
        if (settings.joystickMode == JOYSTICK_MODE.SWIPE)
            TrailFinger();
        else if (settings.joystickMode == JOYSTICK_MODE.DRAG && dif.Length() > dragSize)
            PullOrigin(dif - dif.ClampedTo(dragSize));

        Place(dif.Normalized * reach);
        onMove.Invoke(dif.Normalized * speed);
    }

    public virtual void OnTouchUp(Finger finger)
    {
        touchDown = false;
        // No final zero goes through onMove, and speed keeps its last value; onMoveEnd is what
        // tells listeners of the release.
        onMoveEnd.Invoke();
        HideJoystick();
    }

    public void OnSimpleTap(Finger finger) => onShortTap.Invoke();

    protected override void OnCreated()
    {
        if (!Application.IsPlaying)
            return;

        cam = Camera.Main;
        screenToWorldCoef = cam?.PixelsPerUnitAt(Transform.Position) ?? 0;
        // Must precede UpdateJoystickSize, which derives the sizes from these radii.
        settings.Validate();
        HideJoystick();
        UpdateJoystickSize();
    }

    protected override void OnDisabled() => DisableTouch();

    /// <summary>
    /// The share is per sixtieth of a second: 0.25 at 30 frames a second covers 0.25 * 60 / 30, or
    /// half the way. The clamp stops a long frame from overshooting.
    /// </summary>
    private static Vector2 Smooth(Vector2 from, Vector2 to, float share) =>
        Vector2.Lerp(from, to, Scalar.Clamp01(share * SmoothingStepsPerSecond * Time.Delta));

    private void TrailFinger()
    {
        var lag = Vector2.Distance(swipePosLerp, joystickPosLerp);
        // Measured before the origin catches up. A lag of half the ring's radius gives 0.5 at a
        // swipeCoef of 1, and a longer one may pass 1, up to swipeMaxSpeed.
        speed = Math.Min(lag / joystickSize * settings.swipeCoef, settings.swipeMaxSpeed);
        startPosition = swipePosLerp = Smooth(swipePosLerp, joystickPosLerp, settings.swipeLerp);
    }

    /// <summary>
    /// Only the excess pulls the origin: an offset of 100 with a drag ring of 80 aims it 20 further
    /// towards the finger.
    /// </summary>
    private void PullOrigin(Vector2 overshoot) =>
        startPosition = dragPosLerp = Smooth(dragPosLerp, startPosition + overshoot, settings.dragLerp);

    private void Place(Vector2 thumbOffset)
    {
        rectTransform.Position = startPosition.WithZ(0);
        thumbTransform.Position = (startPosition + thumbOffset).WithZ(0);
    }
}

public class CvJoystick : CvJoystickInterface;
