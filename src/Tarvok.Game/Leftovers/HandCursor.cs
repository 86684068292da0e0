/*
 * Shows a hand and its shadow at the mouse and animates a press for each tap. OnCreated registers
 * the instance and hides both sprites; OnGameManagerStarted shows them, records their resting
 * places and starts listening for taps. Presses and lifts all go through MoveHand, which moves the
 * hand between those two places.
 */
namespace Corvane.Lunnet;

/// <summary>
/// A hand that follows the mouse and presses at each tap, for recordings. It exists only in the editor.
/// </summary>
public class HandCursor : Component
{
    private const float Depth = 20;
    private const float TapSeconds = 0.1f;
    private const float TapHold = 0.025f;
    private const float ButtonSeconds = 0.2f;

    private static readonly LaunchLocal<HandCursor?> Live = new();

    [Wired] public SpriteRenderer hand = null!;
    [Wired] public SpriteRenderer shadow = null!;

    /// <summary>
    /// Both are zero until OnGameManagerStarted reads them, so no press should come earlier.
    /// </summary>
    private Vector3 handPos;
    private Vector3 shadowPos;
    private MainCameraParent? _mainCameraParent;

    public static HandCursor? instance => Live.Value.OrNull();

    public static bool isActive => instance is not null;

    public void OnGameManagerStarted()
    {
        hand.IsEnabled = shadow.IsEnabled = true;
        _mainCameraParent = SceneGraph.Find<MainCameraParent>();
        (handPos, shadowPos) = (hand.Transform.LocalPosition, shadow.Transform.LocalPosition);
        // Unsubscribing first keeps a second start from making each tap count twice.
        Touch.FingerTap -= OnFingerTap;
        Touch.FingerTap += OnFingerTap;
    }

    /// <summary>Presses the hand onto its shadow, calls back, and lifts it again after a wait.</summary>
    public void Tap(float speed, float wait, Action<Finger>? callback, Finger finger)
    {
        // Starts from the raised position even if the last tap is still under way. A finger tap
        // takes 0.1 down, 0.025 held and 0.1 up, 0.225 seconds in all.
        hand.Transform.LocalPosition = handPos;
        MoveHand(shadowPos, speed, Ease.EaseInSine).OnComplete(() =>
        {
            callback?.Invoke(finger);
            MoveHand(handPos, speed, Ease.EaseOutSine).WithDelay(wait);
        });
    }

    public void MouseDown() => MoveHand(shadowPos, ButtonSeconds, Ease.EaseInSine);

    public void MouseUp() => MoveHand(handPos, ButtonSeconds, Ease.EaseOutSine);

    protected override void OnCreated()
    {
        if (!Application.IsEditor)
        {
            // Leaves before Live is set, so isActive stays false outside the editor.
            SceneObject.Destroy();
            return;
        }

        Live.Value = this;
        hand.IsEnabled = shadow.IsEnabled = false;
    }

    protected override void OnFrame()
    {
        // Found in OnGameManagerStarted, so the hand does not follow the mouse before that.
        if (_mainCameraParent.Exists)
            Transform.Position = _mainCameraParent.mainCamera.ScreenToWorldPoint(Touch.Position, Depth);
    }

    /// <summary>
    /// After this, taps are heard again only once OnGameManagerStarted is called anew.
    /// </summary>
    protected override void OnDisabled() => Touch.FingerTap -= OnFingerTap;

    private void OnFingerTap(Finger finger) => Tap(TapSeconds, TapHold, null, finger);

    private Tween MoveHand(Vector3 to, float seconds, Ease ease)
    {
        // A tween still running would pull the hand towards its own target at the same time.
        hand.Transform.KillTweens();
        return hand.Transform.TweenLocalPosition(to, seconds).WithEase(ease);
    }
}
