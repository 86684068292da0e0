namespace Tarvok;

/// <summary>Scores kills with a growing streak: they are worth 1, 2, 3 and so on until the streak is reset.</summary>
public sealed class ScoreManager : Component
{
    private static readonly LaunchLocal<ScoreManager?> Live = new();

    [Wired] public CvGameEventInt perfefctEvent = null!;

    private int _currentStreak;

    public static ScoreManager? Instance => Live.Value.OrNull();

    public void IncrementStreak(int gainedScore)
    {
        _currentStreak += gainedScore;
        GameManager.instance?.AddPoint(_currentStreak);
    }

    public void ResetStreak() => _currentStreak = 0;

    public void Perfect(int numbersKilledInOneLock)
    {
        perfefctEvent.Raise(numbersKilledInOneLock);
        IMenuManager.DOCongratsLONG("PERFECT");
    }

    protected override void OnCreated() => Live.Value = this;
}
