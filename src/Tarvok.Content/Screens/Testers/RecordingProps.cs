/*
 * Builds three helpers for recordings, each with a canvas. Booster and PhotoPlayer are declared as
 * templates, whereas SceneHelper builds a new object at each call and ties it to the sky it is
 * given.
 */
using Corvane.Internal;
using Corvane.Internal.TestApp;

namespace Tarvok.Content;

/// <summary>What a scene holds, or may be given, for the sake of recordings.</summary>
public static class RecordingProps
{
    public static BoosterButton Booster => Resources.Declare("Booster Button", () => Template.Build(() =>
    {
        var screen = Kit.Canvas("Booster", MenuOrder.Tester);
        var button = screen.IconButton("Boost", Icons.Lightning, Palette.Orange, "BOOST", size: 200).At(190, 1420);
        var booster = screen.With(
            new BoosterButton { canvas = screen.Get<Canvas>(), objectToHide = button.RectTransform });
        button.Clicked.Add(booster.Deactivate);
        return booster;
    }));

    public static CanvasPhotoPlayer PhotoPlayer => Resources.Declare("Photo Player", () => Template.Build(() =>
    {
        var root = new SceneObject("Photo Player");
        // Order 0 is below every order in MenuOrder, so the photo lies under the interface. The
        // canvas is hidden but its root is not, so the player on the root stays active.
        var screen = Kit.Canvas("Photo", order: 0, root).Hidden();
        var photo = screen.With(new RawImage { TouchTarget = false });
        return root.Add(new CanvasPhotoPlayer { canvas = screen.SceneObject, imagePhoto = photo });
    }));

    /// <summary>The test panel's helper in the game scene. It sleeps until the panel exists.</summary>
    public static CreativeTest SceneHelper(CanvasBackground sky)
    {
        var host = new SceneObject("Creative Test").Hidden();
        var marker = Kit.Canvas("Thumb Marker", MenuOrder.Hud, host).Node("Marker").Sized(130);
        marker.Shape("Dot", Shapes.Circle, Palette.White.WithAlpha(0.45f));
        marker.Shape("Ring", Shapes.Ring, Palette.Ink);
        // The marker is hidden in its own right, so it stays out of sight when the host is shown.
        return host.Add(new CreativeTest
        {
            canvasBackground = [sky],
            playerTrackingPoint = marker.Hidden(),
            joystick = Joystick.Floating.Copy(host),
        });
    }
}
