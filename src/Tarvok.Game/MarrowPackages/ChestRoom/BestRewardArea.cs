namespace MarrowPackages.Tech.ChestRoom;

/// <summary>Shows the room's big prize.</summary>
public class BestRewardArea : Component
{
    [Wired] public Image image = null!;

    public void SetUp(Sprite? sprite) => (image.Sprite, image.Color) = (sprite, Color.White);
}
