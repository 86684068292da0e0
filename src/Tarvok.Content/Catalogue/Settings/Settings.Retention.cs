namespace Tarvok.Content;

/// <summary>The daily gifts and the quests. For scale: a level gives about 25 coins.</summary>
public static partial class Settings
{
    private const int FirstQuestPackId = 2000;

    /// <summary>Two guns a week, for good: in time the track gives all those of the chest and video pages.</summary>
    public static DailyRewardDatas DailyGifts => Resources.Declare("DailyRewardDatas", () => new DailyRewardDatas
    {
        m_Loop = true,
        Rewards =
        [
            new(RewardType.Gold, 40),
            new(RewardType.Gold, 60),
            new(RewardType.Skin, 80),
            new(RewardType.Gold, 100),
            new(RewardType.Gold, 125),
            new(RewardType.Gold, 150),
            new(RewardType.Skin, 300),
        ],
    });

    /// <summary>Saves refer to a quest by its position: add new ones at the end.</summary>
    public static QuestsConfig Quests => Resources.Declare("QuestsConfig", () => new QuestsConfig
    {
        QuestQuantity = 3,
        GlobalQuestQuantity = 5,
        GlobalQuestText = "Complete {0} quests",
        GlobalQuestReward = CoinPack(FirstQuestPackId, 100),
        Quests = QuestList(
            (QuestType.WinXTime, 2, 20),
            (QuestType.BreakXArms, 25, 20),
            (QuestType.GrabXCoins, 75, 25),
            (QuestType.EndXTime, 4, 25),
            (QuestType.PlayXMinutes, 3, 30),
            (QuestType.BreakXArms, 60, 30),
            (QuestType.WinXTime, 5, 35),
            (QuestType.GrabXCoins, 150, 35),
            (QuestType.EndXTime, 8, 40),
            (QuestType.PlayXMinutes, 6, 50),
            (QuestType.BreakXArms, 120, 50),
            (QuestType.WinXTime, 10, 60),
            (QuestType.GrabXCoins, 300, 60)),
    });

    private static List<QuestData> QuestList(params (QuestType Type, int Objective, int Coins)[] quests) =>
    [
        .. quests.Select((quest, index) => new QuestData
        {
            Type = quest.Type,
            ObjectiveParameter = quest.Objective,
            Reward = CoinPack(FirstQuestPackId + 1 + index, quest.Coins),
            LongText = WordingOf(quest.Type).Text,
            Icon = WordingOf(quest.Type).Icon,
        }),
    ];

    /// <summary>Only these kinds are fed by the game's events; see <see cref="QuestsScreen"/>.</summary>
    private static (string Text, Sprite Icon) WordingOf(QuestType type) => type switch
    {
        QuestType.WinXTime => ("Win {0} levels", Icons.Trophy),
        QuestType.EndXTime => ("Play {0} levels", Icons.Plunger),
        QuestType.BreakXArms => ("Tear {0} foes apart", Icons.Skull),
        QuestType.GrabXCoins => ("Collect {0} coins", Icons.Coins),
        QuestType.PlayXMinutes => ("Play for {0} minutes", Icons.Clock),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "Nothing makes such a quest progress."),
    };

    private static Reward CoinPack(int id, int coins) => new() { id = id, contents = [new(Items.Coins.id, coins)] };
}
