namespace Tarvok.Playtest;

/// <summary>The spheres of an enemy that a tap can meet, in the world and as the main camera shows them.</summary>
public static class EnemySpheres
{
    /// <summary>The live colliders that a tap's casts look for; those of the dead are on another layer.</summary>
    public static List<(Vector3 Center, float Radius)> Of(Ennemy enemy)
    {
        List<(Vector3, float)> spheres = [];
        foreach (var collider in enemy.AllInChildren<SphereCollider>())
        {
            if (collider is { IsRunning: true, IsTrigger: false } && collider.SceneObject.Layer == LayersInt.ENNEMY)
                spheres.Add((collider.Bounds.Center, collider.Bounds.Size.X / 2));
        }

        return spheres;
    }

    /// <summary>Circles in screen pixels; a sphere behind the camera has none.</summary>
    public static List<(Vector2 Center, float Radius)> OnScreen(Ennemy enemy, Camera camera)
    {
        List<(Vector2, float)> circles = [];
        var side = camera.Transform.Rotation * Vector3.UnitY;
        foreach (var (center, radius) in Of(enemy))
        {
            var point = camera.WorldToScreenPoint(center);
            if (point.Z > camera.NearClip)
                circles.Add((point.XY, Vector2.Distance(point.XY, camera.WorldToScreenPoint(center + side * radius).XY)));
        }

        return circles;
    }

    /// <summary>The upright pixel rectangle around the circles.</summary>
    public static Rect Enclosing(List<(Vector2 Center, float Radius)> circles)
    {
        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        foreach (var (center, radius) in circles)
            (min, max) = (Vector2.Min(min, center - new Vector2(radius)), Vector2.Max(max, center + new Vector2(radius)));

        return circles.Count == 0 ? default : Rect.Between(min, max);
    }

    public static bool Covers(List<(Vector2 Center, float Radius)> circles, Vector2 pixel) =>
        circles.Exists(circle => Vector2.DistanceSquared(circle.Center, pixel) <= circle.Radius * circle.Radius);
}
