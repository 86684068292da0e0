/*
 * Builds the fade canvas and hands its cover, a group and an image on one object, to a
 * FadeManager, with the colours, durations and delays of both directions read from Values.
 */
namespace Tarvok.Content;

/// <summary>The cover that hides a change of level.</summary>
public static class FadeCover
{
    public static void Create()
    {
        var screen = Kit.Canvas("Fade Manager", MenuOrder.Fade);
        var cover = screen.Group("Cover");
        screen.With(new FadeManager
        {
            canvasHidder = cover,
            canvasImageHidder = cover.With(new Image()),
            colorIn = Values.FadeInColour,
            colorOut = Values.FadeOutColour,
            durationIn = Values.FadeInSeconds,
            durationOut = Values.FadeOutSeconds,
            delayIn = Values.FadeInDelay,
            delayOut = Values.FadeOutDelay,
        });
    }
}
