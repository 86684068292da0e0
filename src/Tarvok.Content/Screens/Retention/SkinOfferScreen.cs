/*
 * Builds the popup that offers a gun when Events.SkinBarFilled is raised. The popup component sits
 * on the layer and gets the screen below it as Root, so it is separate from what it shows. A
 * VideoOfferDock chooses between the button that takes the gun and a notice without a video, while
 * the button to decline belongs to neither and is there in both cases.
 */
namespace Tarvok.Content;

/// <summary>The gun that a full skin bar offers for a video.</summary>
public static class SkinOfferScreen
{
    /// <summary>
    /// Shared by the real button and the unavailable one, which replace each other and must stand
    /// in the same place.
    /// </summary>
    private const float ButtonY = 1500;

    public static void Create(MenuStage menu)
    {
        var layer = menu.Layer("Skin Offer", MenuOrder.Popup);
        var screen = layer.Node("Screen");
        screen.Backdrop(Color.Hex(0x3b2f8f), Color.Hex(0xe0559b)).With(new Entrance { seconds = 0.2f, fades = true });
        screen.Rays().At(540, 880);
        screen.Glow(Palette.Yellow.WithAlpha(0.7f), 1100).At(540, 880);
        screen.Banner("NEW GUN FOUND!", Palette.Pink).At(540, 380).PopsIn();

        var dock = screen.Node("Skin Dock").Sized(620).At(540, 880);
        // The sparkles turn on a node of their own, so the gun beside them in the dock does not
        // turn with them.
        var orbit = dock.Node("Orbit");
        orbit.Sparkles();
        var leave = screen.TextButton("Decline Skin", "NO THANKS").At(540, 1730).PopsIn();
        var popup = layer.With(new SkinRVUnlockPopup
        {
            Root = screen.SceneObject,
            SkinDock = dock,
            iconSkinImage = dock.Image(null, 640).Floats(reach: 16, degrees: 4),
            Rotation = orbit.With(new RotateObject { rotateAxis = Vector3.UnitZ, speed = 14 }),
            NoThanksButton = leave.SceneObject,
            onClickedNextLevelButton = Events.NextLevelClicked,
        });

        var take = screen.MainButton("Take Skin", "GET IT", Icons.Video).Sized(580, 190).At(540, ButtonY);
        screen.With(new VideoOfferDock { dock = take.SceneObject, otherwise = WithoutAVideo(screen) });

        take.Clicked.Add(popup.OnClaimClicked);
        leave.Clicked.Add(popup.OnNoThanksClicked);
        layer.On(Events.SkinBarFilled, popup.ShowSkinToBuy);
    }

    /// <summary>The gun on offer is also the next daily surprise, and the player is told so.</summary>
    private static SceneObject WithoutAVideo(SceneElement screen)
    {
        var notice = screen.Node("No Video");
        notice.Label("Win it in your daily gift!", 56).At(540, 1310);
        notice.Button("Unavailable", "NO VIDEO", icon: Icons.Video).Sized(580, 190).At(540, ButtonY).Unavailable();
        return notice.SceneObject;
    }
}
