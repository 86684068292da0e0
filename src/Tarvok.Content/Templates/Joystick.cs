/*
 * Declares the joystick's settings and a template that draws a ring and a thumb on a HUD canvas,
 * and enables the joystick when the game-started event is raised.
 */
namespace Tarvok.Content;

/// <summary>The floating joystick, for a scene that is steered with one. It listens while a level runs.</summary>
public static class Joystick
{
    public static CvJoystickSettings Feel =>
        Resources.Declare("JoystickSettings", () => new CvJoystickSettings { canvasGroupAlpha = 1 });

    public static CvJoystick Floating => Resources.Declare("Joystick", () => Template.Build(() =>
    {
        var screen = Kit.Canvas("Joystick", MenuOrder.Hud);
        var pad = screen.Group("Pad");
        pad.BlocksTouches = false;

        // Initialisers run in written order, so the ring joins the pad before the thumb; swapping
        // them would change the order of the two shapes.
        var joystick = screen.With(new CvJoystick
        {
            settings = Feel,
            canvasScaler = screen.Get<Canvas>(),
            canvasGroup = pad,
            rectTransform = pad.Shape("Ring", Shapes.Circle, Palette.Shade).Sized(106).RectTransform,
            thumbRect = pad.Disc("Thumb", Palette.White, 62).RectTransform,
        });
        joystick.On(Events.GameHasStarted, joystick.EnableJoystick);
        return joystick;
    }));
}
