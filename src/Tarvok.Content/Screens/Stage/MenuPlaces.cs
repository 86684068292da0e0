namespace Tarvok.Content;

/// <summary>Where the menu's buttons stand: centres in pixels from the top left of the screen.</summary>
public static class MenuPlaces
{
    private const float Left = 116, Right = 964;
    private const float FirstRow = 716, RowPitch = 230;

    public static Place Gear => new(105, 113);
    public static Place BestScore => new(105, 268);
    public static Place Keys => new(540, 106);
    public static Place CoinCounter => new(906, 110);

    public static Place Shop => new(Left, FirstRow);
    public static Place FreeChest => new(Left, FirstRow + RowPitch);
    public static Place EventCountdown => new(Left, FirstRow + 2 * RowPitch);
    public static Place Wheel => new(Right, FirstRow);
    public static Place Quests => new(Right, FirstRow + RowPitch);
    public static Place StartOffer => new(Right, FirstRow + 2 * RowPitch);

    /// <summary>In the popup that hands over a level's coins.</summary>
    public static Place SkinBar => new(540, 1330);
}
