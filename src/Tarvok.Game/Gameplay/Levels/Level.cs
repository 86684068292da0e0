using Tarvok;

/// <summary>The root of a level: it leads the player along its chain of waypoints and counts the dead.</summary>
public sealed class Level : LevelInterface
{
    [Wired] public Transform playerSpawn = null!;
    [Wired] public SceneObject waypointsParent = null!;
    public int waypointsCompleted;
    public int ennemyTotalCount;
    public int ennemyDeadCount;

    /// <summary>The waypoints that are not completed yet.</summary>
    private List<Waypoint> _waypoints = [];

    private Waypoint _targetWaypoint = null!;
    private Waypoint? _previousWaypoint;

    public Transform PlayerSpawn => playerSpawn;

    /// <summary>The waypoint that the player walks to or stands at.</summary>
    public Waypoint TargetWaypoint => _targetWaypoint;

    public Waypoint? PreviousWaypoint => _previousWaypoint;

    public List<Ennemy> CurrentWaypointEnnemies => TargetWaypoint.Ennemies;

    /// <summary>The share of the enemies that are dead: exactly 1 when all are, or when there never were any.</summary>
    public float Completion => Scalar.Clamp01(GetProgression());

    public float GetProgression() =>
        ennemyDeadCount == ennemyTotalCount ? 1 : (float)ennemyDeadCount / ennemyTotalCount;

    public void EnnemyDead() => ennemyDeadCount++;

    public void ReachedAndCompletedTargetWaypoint(Waypoint wp)
    {
        if (!_waypoints.Remove(wp))
            return;

        waypointsCompleted++;
        if (wp.IsFinal || TargetWaypoint.NextWaypoint is not { } next)
            return;

        (_previousWaypoint, _targetWaypoint) = (_targetWaypoint, next);
        GameManager.instance?.PlayerCompletedAWaypoint();
    }

    protected override void OnCreated()
    {
        _waypoints = waypointsParent.AllInChildren<Waypoint>();
        _targetWaypoint = _waypoints[0];
        foreach (var waypoint in _waypoints)
        {
            waypoint.level = this;
            waypoint.PopulateEnnemies();
            ennemyTotalCount += waypoint.CurrentEnnemiesCount;
        }
    }
}
