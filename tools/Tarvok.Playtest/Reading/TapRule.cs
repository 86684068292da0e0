namespace Tarvok.Playtest;

/// <summary>
/// Which enemy a tap fires at, reckoned from the rule of a tap rather than asked of the game: the first enemy sphere
/// along the finger's ray, else the first that a ball of the gun's probe size meets along it. A tap on the ground that
/// meets neither is taken as a miss, though the gun may still turn it onto the nearest enemy.
/// </summary>
internal static class TapRule
{
    public static Ennemy? TargetOf(Vector2 pixel, IEnumerable<Ennemy> enemies, float probeRadius)
    {
        var ray = Camera.Main!.ScreenPointToRay(pixel);
        var spheres = enemies.SelectMany(enemy => EnemySpheres.Of(enemy).Select(sphere => (enemy, sphere)))
            .ToList();
        return FirstMet(ray, spheres, widening: 0) ?? FirstMet(ray, spheres, probeRadius);
    }

    private static Ennemy? FirstMet(
        Ray ray, List<(Ennemy Enemy, (Vector3 Center, float Radius) Sphere)> spheres, float widening)
    {
        var (nearest, found) = (float.PositiveInfinity, (Ennemy?)null);
        foreach (var (enemy, (center, radius)) in spheres)
        {
            if (DistanceToSphere(ray, center, radius + widening) is { } distance && distance < nearest)
                (nearest, found) = (distance, enemy);
        }

        return found;
    }

    /// <summary>How far along a ray of unit direction it first enters a sphere, if it does ahead of its origin.</summary>
    private static float? DistanceToSphere(Ray ray, Vector3 center, float radius)
    {
        var along = Vector3.Dot(center - ray.Origin, ray.Direction);
        var missSquared = (center - ray.Origin).LengthSquared() - along * along;
        if (along < 0 || missSquared > radius * radius)
            return null;

        return MathF.Max(0, along - MathF.Sqrt(radius * radius - missSquared));
    }
}
