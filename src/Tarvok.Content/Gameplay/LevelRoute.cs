namespace Tarvok.Content;

/// <summary>The part of a level that is played: where the player starts, and the stops in walking order.</summary>
public static class LevelRoute
{
    /// <summary>Small, so that the player comes to rest on the stop itself.</summary>
    private const float StopRadius = 0.05f;

    public static Level Begin(string name, Vector3 spawn)
    {
        var root = new SceneObject(name);
        var start = new SceneObject("Spawn", root).Transform;
        start.LocalPosition = spawn;
        return root.Add(new Level { playerSpawn = start, waypointsParent = new SceneObject("Waypoints", root) });
    }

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
