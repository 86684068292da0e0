namespace Tarvok;

/// <summary>
/// A stop on the player's way, which owns the enemies under it. They wake when the player enters its trigger, and it
/// is completed once it has been reached and none of them is left.
/// </summary>
public sealed class Waypoint : Component, ITriggerListener
{
    public Waypoint? nextWaypoint;
    public bool isFinal;
    public Response onWaypointReached = new();
    public Response onWaypointCompleted = new();

    /// <summary>Invoked when the waypoint is completed by winning a fight rather than by walking through it.</summary>
    public Response onEnnemiesCleared = new();

    /// <summary>Set by the level when it is created.</summary>
    public Level level = null!;

    private List<Ennemy> ennemies = [];
    private int initialEnnemiesCount;
    private bool _isReached;

    public Waypoint? NextWaypoint => nextWaypoint;

    public bool IsFinal => isFinal;

    public bool IsNotFinal => !isFinal;

    /// <summary>Those whose death has not finished yet.</summary>
    public List<Ennemy> Ennemies => ennemies;

    public int CurrentEnnemiesCount => ennemies.Count;

    public bool Completed => CurrentEnnemiesCount == 0;

    public bool IsPerfect(int numberKilled) => numberKilled == initialEnnemiesCount && initialEnnemiesCount != 0;

    public void PopulateEnnemies()
    {
        ennemies = AllInChildren<Ennemy>();
        initialEnnemiesCount = ennemies.Count;
    }

    public void OnTriggerEntered(Collider other)
    {
        // A route may pass a waypoint again, or before its turn.
        if (other.SceneObject.Layer != LayersInt.PLAYER || _isReached || level.TargetWaypoint != this)
            return;

        Log.Info("PLAYER ENTERED WAYPOINT");
        OnReached(other.FindInParents<Player>() ?? throw new InvalidOperationException($"{other} is no player."));
    }

    /// <summary>Hears of every enemy's death, whichever waypoint it belonged to.</summary>
    public void OnEnnemyDeath(SceneObject ennemy)
    {
        if (!ennemies.Remove(ennemy.Get<Ennemy>()))
            return;

        level.EnnemyDead();
        if (!Completed || !_isReached)
            return;

        CompleteWaypoint();

        // The enemy that ends a level dies too, and may have been the last one here.
        if (GameManager.IsLevelRunning)
            onEnnemiesCleared.Invoke();
    }

    public void CompleteWaypoint()
    {
        level.ReachedAndCompletedTargetWaypoint(this);
        onWaypointCompleted.Invoke();
        Log.Info("Player completed waypoint");
    }

    private void OnReached(Player player)
    {
        _isReached = true;
        player.ReachedTarget(reached: true, alreadyCompleted: Completed);
        player.CurrentWaypoint = this;
        onWaypointReached.Invoke();

        if (Completed)
            CompleteWaypoint();
        foreach (var ennemy in ennemies)
            ennemy.DetectedPlayer(player);
    }
}
