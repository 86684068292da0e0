namespace MarrowPackages.Tech.ChestRoom;

/// <summary>Opens the chest room without asking for keys.</summary>
public class Demo_ChestRoomButton : Component
{
    public void ShowChestRoom() => RVWrapper.Required.Show(ChestRoom.ObjectName);
}
