/*
 * Lays out the prize and the claim button of a coin popup. AddPrize also stores the rays, the icon
 * and the amount's label in the popup it is given, and leaves the label empty for later code to
 * fill.
 */
namespace Tarvok.Content;

/// <summary>What the two popups that hand out coins have in common.</summary>
internal static class CoinPopupParts
{
    /// <summary>A pile of coins over rays, with the amount below it.</summary>
    public static void AddPrize(CoinPopup popup, SceneElement parent, float y)
    {
        var prize = parent.Node("Prize").Sized(440).At(540, y);
        popup.imageRadialRayon = prize.Rays(3000, spin: 0);
        prize.Glow(Palette.Gold.WithAlpha(0.55f), 900);
        popup.rewardIcon = prize.Image(Icons.CoinPile, 420).Floats();
        prize.Sparkles();
        popup.textCountCoins = parent.Title("", 136).Named("Amount").Sized(900, 170).At(540, y + 280);
    }

    public static UIButtonClaim Claim(SceneElement parent, string text, float y, Action clicked, Sprite? icon = null)
    {
        var group = parent.Group(text).Sized(0).At(540, y);
        group.Transform.LocalScale = new Vector3(UIButtonClaim.ShownScale);
        var button = group.MainButton(icon is null ? "Claim" : "Claim For A Video", text, icon);
        // The group is scaled by ShownScale, so the button is scaled by its inverse and appears at
        // its stated size: with a scale of 1.25, the button gets 0.8, and 1.25 × 0.8 = 1.
        button.Sized(icon is null ? 540 : 640, 190).Transform.LocalScale = Vector3.One / UIButtonClaim.ShownScale;
        button.Clicked.Add(clicked);
        return group.With(new UIButtonClaim
        {
            canvasGroup = group,
            imageOutline = button.Rim(),
            imageMain = button.Face,
            text = button.Caption,
        });
    }
}
