/*
 * Gives the physics layers as plain numbers, under the same member names as LayersName. Each is an
 * index, not a bit mask: a mask of GROUND alone would be 1 << 12, or 4096. The numbers have gaps,
 * with 3, 6 and 7 left out.
 */
namespace Tarvok.Framework;

/// <summary>The numbers of the project's physics layers.</summary>
public static class LayersInt
{
    public const int Default = 0;
    public const int TransparentFX = 1;
    public const int IgnoreRaycast = 2;
    public const int Water = 4;
    public const int UI = 5;
    public const int PostProcessing = 8;
    public const int COIN3D = 9;
    public const int PLAYER = 10;
    public const int ENNEMY = 11;
    public const int GROUND = 12;
    public const int OBSTACLE = 13;
    public const int BULLET = 14;
    public const int PLAYERDETECTIONZONE = 15;
    public const int WAYPOINT = 16;
    public const int RETICLE = 17;
    public const int DEAD = 18;
    public const int LINE = 19;
    public const int DEADBULLET = 20;
    public const int WEAPON = 21;
    public const int END = 22;
    public const int ObstacleExploded = 23;
}
