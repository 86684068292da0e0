namespace Tarvok.Content;

/// <summary>The strip that says that the game cannot save. Touches pass through it, so play goes on beneath.</summary>
public static class SaveNotice
{
    private const float Width = 940, Height = 96, Lift = 260;

    /// <summary>Room under the strip for a path and a reason, in three lines of the smallest text.</summary>
    private const float DetailHeight = 150, DetailGap = 12;

    public static void Create()
    {
        var screen = Kit.Canvas("Save Notice", MenuOrder.Notice);
        screen.With(new DontDestroyMeOnLoad());
        var strip = screen.Pill("Notice", Palette.Red).Sized(Width, Height).At(Anchor.Bottom, 0, Lift);
        strip.TouchTarget = false;
        var caption = strip.Label(SaveFailureNotice.Text, 44).Named("Caption").Stretched(24, 0, 24, 0);
        var detail = strip.Pill("Detail", Palette.Red).Sized(Width, DetailHeight)
            .At(Anchor.Bottom, 0, -(DetailHeight / 2 + DetailGap));
        detail.TouchTarget = false;
        var detailText = detail.Paragraph("", Kit.SmallestText).Named("Reason").Stretched(24, 8, 24, 8);
        detailText.RichText = false;
        screen.With(new SaveFailureNotice
        {
            notice = strip.SceneObject,
            caption = caption,
            detail = detail.SceneObject,
            detailText = detailText,
        });
    }
}
