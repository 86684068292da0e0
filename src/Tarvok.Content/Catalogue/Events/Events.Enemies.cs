/*
 * Declares one event asset, named EnnemyDeath, through the class's common Declare helper.
 */
namespace Tarvok.Content;

public static partial class Events
{
    public static CvGameEventObject EnnemyDeath => Declare<CvGameEventObject>("EnnemyDeath");
}
