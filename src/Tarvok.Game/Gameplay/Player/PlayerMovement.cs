namespace Tarvok;

/// <summary>Walks the player in a straight, level line to its target, and turns it.</summary>
public sealed class PlayerMovement : Component
{
    [Wired] public GlobalFloat playerMoveSpeed = null!;

    /// <summary>The trigger that enemies must be kept out of. It is on only during a fight.</summary>
    [Wired] public Collider gameOverCol = null!;

    private PhysicsBody _rb = null!;
    private Vector3 _movementDirection;
    private Tween? _rotateTween;
    private bool _reachedTarget;

    public Transform? Target { get; set; }

    public void DoUpdate(bool gameStarted)
    {
        if (gameStarted)
            Steer();
    }

    public void DoFixedUpdate(bool gameStarted)
    {
        if (gameStarted)
            _rb.Velocity = _movementDirection * playerMoveSpeed.value;
    }

    public void OnStart() { }

    public void OnGameOver()
    {
        ResetState();
        Log.Info("PLAYER GAME OVER");
    }

    public void OnSuccess()
    {
        ResetState();
        Log.Info("PLAYER GAME SUCCESS");
    }

    public void ResetState() => (_rb.Locks, _rb.Velocity) = (AxisLocks.All, Vector3.Zero);

    public void ReachedTarget(bool reached, bool alreadyCompleted)
    {
        _reachedTarget = reached;
        if (!alreadyCompleted)
            gameOverCol.IsEnabled = reached;

        // A long frame holds many physics steps; the rest of them must not carry the player past the waypoint.
        _movementDirection = Vector3.Zero;
    }

    public Tween RotateWithDirection(Vector3 direction, float duration)
    {
        _rotateTween?.Kill();
        var angle = HeadingOf(direction);
        Log.Info(FormattableString.Invariant($"TARGET ANGLE {angle}"));
        return _rotateTween = _rb.TweenRotation(Quaternion.Euler(0, angle, 0), duration)
            .OnComplete(() => _rotateTween = null);
    }

    /// <param name="velocity">The speed of the turn, which the caller keeps from frame to frame.</param>
    public void RotateWithDirectionSmoothDamp(Vector3 direction, float smoothFactor, ref float velocity)
    {
        var angle = Damping.StepAngle(
            Transform.EulerAngles.Y, HeadingOf(direction), ref velocity, smoothFactor, Time.Delta);
        Transform.Rotation = Quaternion.Euler(0, angle, 0);
    }

    protected override void OnCreated() => _rb = Get<PhysicsBody>();

    protected override void OnDestroyed() => ResetState();

    private static float HeadingOf(Vector3 direction) =>
        MathF.Atan2(direction.X, direction.Z) * Scalar.RadiansToDegrees;

    private void Steer() =>
        _movementDirection = _reachedTarget || Target is null
            ? Vector3.Zero
            : (Target.Position - Transform.Position).WithY(0).Normalized;
}
