namespace Tarvok.Content;

/// <summary>The player's lifetime rank: a trophy over a card with the rank and a bar toward the next.</summary>
public static class RankWidget
{
    /// <param name="screen">A canvas, or a part of one that covers the screen.</param>
    public static Progression Create(SceneElement screen)
    {
        var widget = screen.Node("Rank");
        var panel = widget.Group("Panel").Hidden();
        panel.Backdrop(Palette.Royal, Palette.Violet);
        panel.Rays().At(540, 680);
        var card = panel.Panel("Card").At(540, 1000).Sized(860, 520);
        panel.Image(Icons.Trophy, 340).At(540, 680);
        var rank = card.Title("Rank 1", 112).At(430, 215);
        var bar = card.ProgressBar("Points", Palette.Gold).At(430, 350).Sized(720, 76);
        var points = card.Label("0 / 1000", 48).At(430, 440);
        var close = panel.Button("Continue", "CONTINUE").At(540, 1500).Sized(580, 180);

        var progression = widget.With(new Progression
        {
            canvasGroupParent = panel,
            textRanking = rank,
            textRankingProgression = points,
            fillImage = bar.Bar,
        });
        close.Clicked.Add(progression.OnClickedStart);
        return progression;
    }
}
