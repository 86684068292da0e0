namespace MarrowPackages.Retention;

/// <summary>The saved state of the quests. The members' names and order are those of its JSON text.</summary>
public sealed class QuestsSave
{
    public List<QuestState> CurrentQuests { get; set; } = [];

    public int GlobalQuestProgress { get; set; }

    /// <summary>How many quests have been handed out so far.</summary>
    public int CurrentQuestIndex { get; set; }
}
