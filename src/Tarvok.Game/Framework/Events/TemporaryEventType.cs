namespace Tarvok.Framework;

/// <summary>The timed bonus that is running. The numbers are saved.</summary>
public enum TemporaryEventType
{
    GOLD_BONUS = 0,
    SPEED_BONUS = 1,
    FREE_SKIN = 2,
    NONE = 3,
}
