namespace Tarvok.Playtest;

/// <summary>How well a <see cref="Bot"/> plays.</summary>
/// <param name="ReactionSeconds">From seeing to touching; the aim is that much out of date.</param>
/// <param name="AimError">The standard deviation of a tap from its mark, along each axis, in screen pixels.</param>
/// <param name="HooksPerPull">How many enemies it tries to hook before it pulls, when there is time.</param>
public sealed record Skill(float ReactionSeconds, float AimError, int HooksPerPull)
{
    /// <summary>Someone who has played a few levels. Every shipped level must be within their reach.</summary>
    public static Skill Average { get; } = new(ReactionSeconds: 0.25f, AimError: 16, HooksPerPull: 2);

    public static Skill Novice { get; } = new(ReactionSeconds: 0.5f, AimError: 35, HooksPerPull: 1);
}
