namespace Tarvok.Content;

/// <summary>Where the menu's buttons stand: centres in pixels from the top left of the screen.</summary>
public static class MenuPlaces
{
    private const float Left = 116, Right = 964;
    private const float FirstRow = 716, RowPitch = 230;

    public static Vector2 Gear => new(105, 113);
    public static Vector2 Keys => new(540, 106);
    public static Vector2 CoinCounter => new(906, 110);

    public static Vector2 Shop => new(Left, FirstRow);
    public static Vector2 FreeChest => new(Left, FirstRow + RowPitch);
    public static Vector2 EventCountdown => new(Left, FirstRow + 2 * RowPitch);
    public static Vector2 Wheel => new(Right, FirstRow);
    public static Vector2 Quests => new(Right, FirstRow + RowPitch);
    public static Vector2 StartOffer => new(Right, FirstRow + 2 * RowPitch);

    /// <summary>In the popup that hands over a level's coins.</summary>
    public static Vector2 SkinBar => new(540, 1330);

    public static T At<T>(this T element, Vector2 place) where T : SceneElement => element.At(place.X, place.Y);
}
