/*
 * The kinds of progress by which QuestsManager matches triggers to running quests.
 */
namespace MarrowPackages.Retention;

public enum QuestType
{
    DrawXTime,
    DrawXSmall,
    DrawXLong,
    WinXTime,
    EndXTime,
    GrabXCoins,
    BreakXArms,
    DrawOnlyOnceXTime,
    StayFirstXTime,
    ComeBackXTime,
    PlayXMinutes,
}
