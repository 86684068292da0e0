namespace MarrowPackages.Retention;

/// <summary>The quests, and the global quest that every claimed one fills by a step.</summary>
public sealed class QuestsConfig : Asset
{
    public int GlobalQuestQuantity;
    [Wired] public Reward GlobalQuestReward = null!;

    /// <summary>The description, with {0} for the number of steps.</summary>
    public string GlobalQuestText = "";

    /// <summary>Handed out in this order, and at random after the last. Saves refer to them by position.</summary>
    public List<QuestData> Quests = [];

    /// <summary>How many run at the same time.</summary>
    public int QuestQuantity;
}
