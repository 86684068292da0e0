namespace Tarvok.Content;

/// <summary>The sorting orders of the interface's canvases. A higher one is drawn later and touched first.</summary>
public static class MenuOrder
{
    public const int Hud = 10;

    /// <summary>The start button, the upgrades and the buttons of the features.</summary>
    public const int Menu = 20;

    /// <summary>A timed event's banner, which any screen that the player opens meanwhile must cover.</summary>
    public const int Announcement = 25;

    public const int LevelEnd = 30;
    public const int Shop = 40;
    public const int Quests = 45;

    /// <summary>The wheel and the chests.</summary>
    public const int RewardModule = 50;

    /// <summary>Gifts, offers and new items.</summary>
    public const int Popup = 60;

    public const int OfflineEarnings = 65;

    /// <summary>The one coin counter, which every screen shares, and the coins that fly to it.</summary>
    public const int Coins = 70;

    /// <summary>What the player must know whatever is open, such as a save that failed.</summary>
    public const int Notice = 75;

    public const int Tester = 80;
    public const int Fade = UI.GridTopLeftSetCanvasOrder.OpenOrder + 1000;
    public const int Loading = Fade + 1000;
}
