using static Tarvok.Framework.LayersInt;

namespace Tarvok.Content;

/// <summary>
/// Which layers meet. Enemies pass through the ground and each other; their models are kept on their feet.
/// </summary>
public static class CollisionLayers
{
    public static void Apply()
    {
        Physics.SeparateAllLayers();
        Meet(BULLET, ENNEMY);
        Meet(ENNEMY, PLAYERDETECTIONZONE);
        Meet(PLAYER, WAYPOINT, COIN3D, Default);
        Meet(DEAD, GROUND, OBSTACLE);
        Meet(DEADBULLET, GROUND, OBSTACLE);
        Meet(ObstacleExploded, GROUND, OBSTACLE);
        Meet(COIN3D, GROUND, OBSTACLE);
        Meet(Default, Default, GROUND, OBSTACLE);
    }

    private static void Meet(int layer, params ReadOnlySpan<int> others)
    {
        foreach (var other in others)
            Physics.SetLayersCollide(layer, other, collide: true);
    }
}
