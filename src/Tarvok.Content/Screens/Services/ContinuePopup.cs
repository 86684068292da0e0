namespace Tarvok.Content;

/// <summary>The offer to play on after a loss: a ring that runs out around a video, then a countdown.</summary>
public static class ContinuePopup
{
    /// <param name="screen">A canvas, or a part of one that covers the screen.</param>
    public static ContinueScreen Create(SceneElement screen)
    {
        var popup = screen.Node("Continue Popup").Hidden();

        var question = popup.Group("Question");
        question.Dimmer().Stretched(-2000);
        question.Rays().At(540, 880);
        question.Title("CONTINUE?", 128).At(540, 480);
        var dial = question.TouchZone("Dial").At(540, 880).Sized(560);
        dial.Disc("Track", Palette.Indigo, 560);
        var ring = dial.Shape("Ring", Shapes.Circle, Palette.Gold).Sized(516);
        ring.Fill = ImageFill.Radial;
        ring.FillReversed = true;
        ring.FillStartAngle = 90;
        dial.Disc("Centre", Palette.Violet, 420);
        var film = dial.Image(Icons.Video, 260);
        var watch = question.Button("Watch", "WATCH", icon: Icons.Video).At(540, 1370).Sized(580, 180);
        var refusal = question.Group("Refusal").At(540, 1570).Sized(500, 130);
        var no = refusal.TextButton("No Thanks", "NO THANKS");

        var countdown = popup.Group("Countdown");
        countdown.Dimmer(0.5f);
        var tap = countdown.TouchZone("Tap To Continue");

        return popup.With(new ContinueScreen
        {
            showCountDown = true,
            canvasGroupAskForContinue = question,
            imageCountDownPopUpContinue = ring,
            imageFilm = film.RectTransform,
            buttonYES = [dial, watch],
            buttonNO = no,
            buttonNoCanvasGroup = refusal,
            parentCountdown = countdown,
            buttonCountdown = tap,
            textCountdown = tap.Title("", 220).Sized(860, 280),
        });
    }
}
