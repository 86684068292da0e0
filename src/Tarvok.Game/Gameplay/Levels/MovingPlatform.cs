/*
 * Each Move flips currentWaypoint to the other place and tweens the physics body there. The body
 * starts on the place wired as current, and moves asked for before OnGameStarted are dropped.
 */
namespace Tarvok;

/// <summary>A platform that glides to the other of its two places each time it is told to.</summary>
public sealed class MovingPlatform : Component
{
    [Wired] public Transform waypointOne = null!;
    [Wired] public Transform waypointTwo = null!;
    [Wired] public Transform currentWaypoint = null!;
    public float timeToMove;
    [Wired] public PhysicsBody platformRigidbody = null!;

    private Tween? _moveToWayPointTween;
    private bool _gameStarted;

    public void OnGameStarted() => _gameStarted = true;

    public void Move()
    {
        if (!_gameStarted)
            return;

        // A glide still under way would go on driving the body towards the old place.
        _moveToWayPointTween?.Kill();
        CheckCurrentWaypoint();
        currentWaypoint = currentWaypoint == waypointTwo ? waypointOne : waypointTwo;
        _moveToWayPointTween = platformRigidbody.TweenPosition(currentWaypoint.Position, timeToMove);
    }

    protected override void OnCreated()
    {
        CheckCurrentWaypoint();
        _gameStarted = false;
        platformRigidbody.Position = currentWaypoint.Position;
    }

    private void CheckCurrentWaypoint()
    {
        // The flip in Move takes anything but waypointTwo for waypointOne, so a stray transform
        // would pass there unnoticed.
        if (currentWaypoint != waypointOne && currentWaypoint != waypointTwo)
        {
            throw new InvalidOperationException(
                "The current waypoint is ill defined ! It should be equal to waypointOne or two");
        }
    }
}
