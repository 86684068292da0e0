namespace Tarvok.Platform;

/// <summary>The settings of the simulation, and questions about what is where. Queries never find triggers.</summary>
public static class Physics
{
    public static Vector3 Gravity
    {
        get => World.Gravity;
        set => World.Gravity = value;
    }

    /// <summary>Whether each physics step moves the bodies. While it is off they stand still.</summary>
    public static bool IsAutomatic
    {
        get => World.IsAutomatic;
        set => World.IsAutomatic = value;
    }

    /// <summary>
    /// Whether every query first moves all colliders to their transforms. While it is off, which is far cheaper,
    /// queries see them where the last step left them.
    /// </summary>
    public static bool AutoSyncTransforms
    {
        get => World.AutoSyncTransforms;
        set => World.AutoSyncTransforms = value;
    }

    private static PhysicsWorld World => PhysicsWorld.Current;

    /// <summary>Readies the contact solver on another thread, so that the first contact of a launch costs no more.</summary>
    public static Task PrepareInBackground() => Task.Run(Solver.Rehearse);

    /// <summary>How many bodies, solid convex pieces and touching pairs of pieces the last step had.</summary>
    public static PhysicsCensus Census() => World.Census();

    /// <summary>Decides whether colliders on two layers touch and trigger each other. At first all layers do.</summary>
    public static void SetLayersCollide(int first, int second, bool collide) =>
        World.Matrix.Set(first, second, collide);

    public static bool DoLayersCollide(int first, int second) => World.Matrix.Meet(first, second);

    /// <summary>Makes every layer pass through every other, so that only the pairs that meet need listing.</summary>
    public static void SeparateAllLayers() => World.Matrix.Clear();

    public static void IgnoreCollision(Collider first, Collider second, bool ignore = true)
    {
        first.Ignore(second, ignore);
        second.Ignore(first, ignore);
    }

    /// <summary>Finds the nearest collider along a ray, apart from any that the ray starts inside.</summary>
    public static bool Raycast(Ray ray, out RayHit hit, float maxDistance, LayerMask mask) =>
        SphereCast(ray, 0, out hit, maxDistance, mask);

    /// <summary>Finds the first collider that a sphere meets along a ray, apart from any that it starts in.</summary>
    public static bool SphereCast(Ray ray, float radius, out RayHit hit, float maxDistance, LayerMask mask)
    {
        var cast = new Cast(ray.Origin, ray.Direction, radius, maxDistance);
        foreach (var group in GroupsToQuery())
        {
            if ((group.Layers & mask.Bits) == 0 || !cast.MayReach(group.Extent))
                continue;

            foreach (var collider in group.Colliders)
            {
                if (IsSolidOn(mask, collider))
                    cast.Try(collider);
            }
        }

        hit = cast.Nearest.GetValueOrDefault();
        return cast.Nearest.HasValue;
    }

    /// <summary>Fills <paramref name="results"/>, emptied first, with the colliders that reach into a sphere.</summary>
    public static void OverlapSphere(Vector3 center, float radius, LayerMask mask, List<Collider> results)
    {
        results.Clear();
        FindOverlaps(Convex.Sphere(center, radius), mask, results);
    }

    /// <summary>Whether any collider reaches into a sphere.</summary>
    public static bool CheckSphere(Vector3 center, float radius, LayerMask mask) =>
        FindOverlaps(Convex.Sphere(center, radius), mask, null);

    private static bool FindOverlaps(in Convex probe, LayerMask mask, List<Collider>? results)
    {
        var found = false;
        foreach (var group in GroupsToQuery())
        {
            if ((group.Layers & mask.Bits) == 0 || !probe.Extent.Overlaps(group.Extent))
                continue;

            foreach (var collider in group.Colliders)
            {
                if (!IsSolidOn(mask, collider) || !Overlaps(probe, collider))
                    continue;

                found = true;
                results?.Add(collider);
            }
        }

        return found;
    }

    private static bool Overlaps(in Convex probe, Collider collider)
    {
        foreach (ref readonly var piece in collider.Pieces)
        {
            if (probe.Extent.Overlaps(piece.Extent) && Intersection.Overlap(probe, piece, out _))
                return true;
        }

        return false;
    }

    private static bool IsSolidOn(LayerMask mask, Collider collider) =>
        !collider.IsTrigger && mask.Contains(collider.SceneObject.Layer);

    private static List<ColliderGroup> GroupsToQuery()
    {
        var world = World;
        if (world.AutoSyncTransforms)
            world.Colliders.PlaceAll();
        return world.Colliders.Groups;
    }
}
