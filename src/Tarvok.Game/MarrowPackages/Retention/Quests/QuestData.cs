namespace MarrowPackages.Retention;

/// <summary>What a quest asks and what it pays.</summary>
public sealed class QuestData : Asset
{
    public QuestType Type;

    /// <summary>The progress that completes the quest.</summary>
    public float ObjectiveParameter;

    /// <summary>A trigger that has a secondary value counts only when that value is above this.</summary>
    public float SecondaryParameter;

    /// <summary>The amount of its first content is the base reward in coins.</summary>
    [Wired] public Reward Reward = null!;
    public string QuickText = "";

    /// <summary>The description, with {0} for the objective.</summary>
    public string LongText = "";
    public Sprite? Icon;
}
