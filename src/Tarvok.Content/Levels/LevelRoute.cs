namespace Tarvok.Content;

/// <summary>The part of a level that is played: where the player starts, and the stops in walking order.</summary>
public static class LevelRoute
{
    /// <summary>Small, so that the player comes to rest on the stop itself.</summary>
    private const float StopRadius = 0.05f;

    /// <summary>Makes an object the root of a level that starts at its origin.</summary>
    public static Level Begin(SceneObject root) => root.Add(new Level
    {
        playerSpawn = new SceneObject("Spawn", root).Transform,
        waypointsParent = new SceneObject("Waypoints", root),
    });

    /// <summary>Adds a stop after those that the level has. Enemies put under it wake when it is reached.</summary>
    public static Waypoint AddStop(this Level level, Vector3 position)
    {
        var earlier = level.waypointsParent.AllInChildren<Waypoint>();
        var place = new SceneObject($"Stop {earlier.Count + 1}", level.waypointsParent) { Layer = LayersInt.WAYPOINT };
        place.Transform.LocalPosition = position;
        place.Add(new SphereCollider { IsTrigger = true, Radius = StopRadius, Center = Vector3.Up });

        var stop = place.Add(new Waypoint { isFinal = true });
        stop.onEnnemiesCleared.Add(Events.FightWon.Raise);
        place.On(Events.EnnemyDeath, stop.OnEnnemyDeath);

        if (earlier is [.., var previous])
            (previous.nextWaypoint, previous.isFinal) = (stop, false);
        return stop;
    }
}
