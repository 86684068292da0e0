using System.Text.Json.Serialization;

namespace MarrowPackages.Retention;

/// <summary>The saved state of the quests. The members' names and order are those of its JSON text.</summary>
public sealed class QuestsSave
{
    public List<QuestState> CurrentQuests { get; set; } = [];

    public int GlobalQuestProgress { get; set; }

    /// <summary>How many quests have been handed out so far.</summary>
    public int CurrentQuestIndex { get; set; }
}

/// <summary>One running quest.</summary>
public sealed class QuestState
{
    /// <summary>Found again from <see cref="DataIndex"/> after loading.</summary>
    [JsonIgnore] public QuestData Data { get; set; } = null!;

    public int DataIndex { get; set; }

    public float Progress { get; set; }

    [JsonIgnore] public bool IsCompleted => Progress >= Data.ObjectiveParameter;
}
