namespace MarrowPackages.Tech.ChestRoom;

public delegate void UseKey(Chest chest);

public delegate void AskForReward();

public delegate void TriggerItemAnimator();

// How the chests, which are copies of a template, reach the room: a tap, the lid going up, and the end of the reveal.
public partial class ChestRoom
{
    private static readonly LaunchLocal<UseKey?> KeyListeners = new();
    private static readonly LaunchLocal<AskForReward?> RewardListeners = new();
    private static readonly LaunchLocal<TriggerItemAnimator?> GrantListeners = new();

    public static ref UseKey? OnUseKey => ref KeyListeners.Value;

    public static ref AskForReward? OnAskForReward => ref RewardListeners.Value;

    public static ref TriggerItemAnimator? OnTriggerItemAnimator => ref GrantListeners.Value;
}
