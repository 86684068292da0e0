/*
 * Forwards the four touch actions of SwipeInput to the wired receiver, but only between
 * RegisterInput and UnregisterInput.
 */
namespace Corvane.Purlow;

/// <summary>Passes drags and taps on to the player while a level runs.</summary>
public class JoystickSwipeInput : SwipeInput
{
    [Wired] public PlayerTouchGameplayInterface _touchGameplayInterface = null!;

    private bool _canTouch;

    /// <summary>
    /// Null while input is unregistered, so the ?. calls below drop the action instead of queuing
    /// it for later.
    /// </summary>
    private PlayerTouchGameplayInterface? Receiver => _canTouch ? _touchGameplayInterface : null;

    public override void RegisterInput() => _canTouch = true;

    public override void UnregisterInput() => _canTouch = false;

    public override void FingerDownAction() => Receiver?.FingerDownAction();

    public override void FingerUpdateAction(Vector2 delta) => Receiver?.FingerUpdateAction(delta);

    public override void FingerUpAction() => Receiver?.FingerUpAction();

    public override void ShortTap() => Receiver?.ShortTap();
}
