namespace Tarvok.Content;

public static partial class Values
{
    /// <summary>Written by the free chest's button as it shows and hides.</summary>
    public static GlobalBool IsFreeChestButtonShown => Bool("IsFreeChestButtonShown", false);
}
