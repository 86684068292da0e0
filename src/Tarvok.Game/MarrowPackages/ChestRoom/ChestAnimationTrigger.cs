namespace MarrowPackages.Tech.ChestRoom;

/// <summary>Lets a chest's opening animation tell the room that the lid is up.</summary>
public class ChestAnimationTrigger : Component
{
    public void ReadyToHide() => ChestRoom.OnAskForReward?.Invoke();
}
