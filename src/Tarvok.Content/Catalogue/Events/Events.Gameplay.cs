namespace Tarvok.Content;

/// <summary>The moments of a fight.</summary>
public static partial class Events
{
    /// <summary>The last enemy of a waypoint has fallen.</summary>
    public static CvGameEvent FightWon => Declare<CvGameEvent>("OnFightWon");

    /// <summary>Carries the number of enemies killed at once.</summary>
    public static CvGameEventInt Perfect => Declare<CvGameEventInt>("OnPerfect");

    public static CvGameEventBool SlowMotionChanged => Declare<CvGameEventBool>("IsSlowMo");
    public static CvGameEvent SlowMotionEntered => Declare<CvGameEvent>("SlowMoEntered");
    public static CvGameEvent SlowMotionExited => Declare<CvGameEvent>("SlowMoExited");
}
