using System.Text.Json.Serialization;

namespace MarrowPackages.Retention;

/// <summary>One running quest.</summary>
public sealed class QuestState
{
    /// <summary>Found again from <see cref="DataIndex"/> after loading.</summary>
    [JsonIgnore] public QuestData Data { get; set; } = null!;

    public int DataIndex { get; set; }

    public float Progress { get; set; }

    [JsonIgnore] public bool IsCompleted => Progress >= Data.ObjectiveParameter;
}
