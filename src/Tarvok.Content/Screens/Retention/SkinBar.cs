/*
 * Adds a hidden progress bar with a dock for the gun to a coin popup, and attaches the
 * SkinProgressionView that works them to the same popup. The popup must already have its child
 * named CoinRewardPopup.ButtonsDock when AddTo runs, because that child is looked up by name.
 */
namespace Tarvok.Content;

/// <summary>The bar towards the next gun, under the coins of a won level.</summary>
public static class SkinBar
{
    public static void AddTo(UICollectRewardContainer popup)
    {
        var root = popup.Node("Skin Bar").Sized(860, 220).At(MenuPlaces.SkinBar).Hidden();
        root.Label("NEXT GUN", 44).Sized(680, 58).At(350, 66);
        var track = root.ProgressBar("Track", Palette.Pink).Sized(720, 88).At(370, 148);

        // The dock covers 660 to 860 and the track ends at 730, so the disc overlaps the bar's
        // last 70 units.
        var dock = root.Node("Skin Dock").Sized(200).At(760, 132);
        var celebration = dock.Node("Celebration");
        celebration.Rays(640, spin: 40).Tinted(Palette.Yellow);
        celebration.Glow(Palette.Yellow, 420);
        dock.Disc("Disc", Palette.White, 200);

        popup.With(new SkinProgressionView
        {
            Root = root.SceneObject,
            ProgressImage = track.Bar,
            Text = track.Label("", 52),
            SkinImages = [dock.Image(null, 176)],
            SkinDock = dock,
            FX = celebration.SceneObject,
            ParentGroup = popup.canvasGroup,
            ButtonsDock = popup.Transform.FindChild(CoinRewardPopup.ButtonsDock)!.SceneObject,
            OnSkinProgressionReadyEvent = Events.SkinBarFilled,
        });
    }
}
