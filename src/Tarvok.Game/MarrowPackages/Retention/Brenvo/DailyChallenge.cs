namespace Corvane.Brenvo.DailyChallenge;

/// <summary>Marks a daily challenge. This game has none.</summary>
public class DailyChallengeBase : Component;

/// <summary>Where a scene may bind the events of daily challenges, to no effect in this game.</summary>
public sealed class DailyChallengeManager : Component
{
    public void OnDrawInSameLevelDone() { }
}
