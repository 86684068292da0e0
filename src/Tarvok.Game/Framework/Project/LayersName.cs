/*
 * Gives the physics layers as text, with one name for each number in LayersInt. Nothing in the
 * code ties the two classes together, so a layer that is added, renamed or removed has to be
 * changed in both by hand.
 */
namespace Tarvok.Framework;

/// <summary>The names of the project's physics layers.</summary>
public static class LayersName
{
    public const string Default = "Default";
    public const string TransparentFX = "TransparentFX";
    /// <summary>
    /// The one value here that is not spelled like its member: the layer's name has a space.
    /// </summary>
    public const string IgnoreRaycast = "Ignore Raycast";
    public const string Water = "Water";
    public const string UI = "UI";
    public const string PostProcessing = "PostProcessing";
    public const string COIN3D = "COIN3D";
    public const string PLAYER = "PLAYER";
    public const string ENNEMY = "ENNEMY";
    public const string GROUND = "GROUND";
    public const string OBSTACLE = "OBSTACLE";
    public const string BULLET = "BULLET";
    public const string PLAYERDETECTIONZONE = "PLAYERDETECTIONZONE";
    public const string WAYPOINT = "WAYPOINT";
    public const string RETICLE = "RETICLE";
    public const string DEAD = "DEAD";
    public const string LINE = "LINE";
    public const string DEADBULLET = "DEADBULLET";
    public const string WEAPON = "WEAPON";
    public const string END = "END";
    public const string ObstacleExploded = "ObstacleExploded";
}
