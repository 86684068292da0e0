namespace Tarvok.Content;

public static partial class Values
{
    public static GlobalFloat EnemySpeed => Float("EnnemySpeed", Gaits.GroundSpeed);

    /// <summary>Seconds from one link of a chain reaction to the next.</summary>
    public static GlobalFloat BallPropagationDelay => Float("BallPropagationDelay", 0.03f);

    public static GlobalFloat BallDestructionDelay => Float("BallDestructionDelay", 1.05f);

    public static GlobalFloat BallMass => Float("BallMass", 0.2f);

    /// <summary>Turns a projectile's speed into the force that bends an enemy.</summary>
    public static GlobalFloat BulletForceFactor => Float("BulletForceFactor", 0.4f);
}
