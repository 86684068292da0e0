/*
 * Turns events of the game into quest progress. Most events go through Count, which adds one step
 * if quests are on, and end in a loop that adds to each running quest of the same kind.
 * OnGameStart resets the counters and the start time that the end of the level reads, so it has to
 * come first. OnGameEnded adds what a win earns and then calls OnChronoGameEnded, which adds the
 * rest and saves.
 */
namespace MarrowPackages.Retention;

// What the game's events add to the quests. Progress made during a level is saved at its end.
public sealed partial class QuestsManager
{
    private const float SecondsPerMinute = 60;

    /// <summary>The lines drawn in this level, for a game in which the player draws.</summary>
    public int _drawCount;

    private float _initialTime;

    /// <summary>How often the player has fallen to second place in this level.</summary>
    private int _twicePositionTime;

    public static bool AreQuestsOn =>
        ABTestHandlerInterface.isInit && ABTestHandler.instance is { USE_QUEST.value: true };

    /// <summary>
    /// Infinity is above any finite threshold, so a trigger without a secondary value is not held
    /// back by one.
    /// </summary>
    public void TriggerEvent(QuestType type, float parameter) =>
        TriggerEventWithSecondaryParameter(type, parameter, float.PositiveInfinity);

    public void TriggerEventWithSecondaryParameter(QuestType type, float parameter, float secondary)
    {
        foreach (var quest in Running)
        {
            if (quest.Data.Type == type && quest.Data.SecondaryParameter < secondary)
                quest.Progress += parameter;
        }
    }

    public void OnGameStart()
    {
        if (!AreQuestsOn)
            return;

        (_drawCount, _initialTime, _twicePositionTime) = (0, Time.Now, 0);
        CvAnalytics.TrackCustomEvent("StartWithQuestsToClaim", null, "custom");
    }

    public void OnGameEnded(int level, bool win, int score)
    {
        if (win)
            Count(QuestType.WinXTime);
        // One report of second place is forgiven: 0 or 1 passes, 2 does not.
        if (win && _twicePositionTime <= 1)
            Count(QuestType.StayFirstXTime);
        OnChronoGameEnded(win);
    }

    public void OnChronoGameEnded(bool success)
    {
        if (!AreQuestsOn)
            return;

        Count(QuestType.EndXTime);
        if (_drawCount == 1)
            Count(QuestType.DrawOnlyOnceXTime);
        // A level of 90 seconds adds 1.5, so parts of a minute add up across levels.
        TriggerEvent(QuestType.PlayXMinutes, (Time.Now - _initialTime) / SecondsPerMinute);
        Save();
    }

    public void OnCollectCoin() => Count(QuestType.GrabXCoins);

    public void OnArmBroken()
    {
        if (GameManager.instance is { gameHasStarted: true })
            Count(QuestType.BreakXArms);
    }

    public void OnRankChanged(int rank)
    {
        // Each report of rank 2 counts, from above or below. First place is a comeback only after
        // such a report, and can count more than once in a level.
        if (AreQuestsOn && rank == 2)
            _twicePositionTime++;
        else if (rank == 1 && _twicePositionTime > 0)
            Count(QuestType.ComeBackXTime);
    }

    public void OnDrawEnded() { }

    private void Count(QuestType type)
    {
        if (AreQuestsOn)
            TriggerEvent(type, 1);
    }
}
