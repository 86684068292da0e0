namespace Tarvok.Content;

/// <summary>The dialog that asks for a rating. Its words come from whoever shows it.</summary>
public static class RatingScreen
{
    private const int Stars = 5;

    [Resource(RatingPrompt.DialogResourcePath)]
    public static RatingDialog Dialog => Resources.Declare("Rating Dialog", () => Template.Build(Build));

    private static RatingDialog Build()
    {
        var screen = Kit.Canvas("Rating Dialog", order: 1);
        screen.Dimmer();
        var panel = screen.Panel("Panel").At(540, 960).Sized(900, 920);

        var stars = panel.Row("Stars", spacing: 14).At(450, 290).Sized(760, 140);
        for (int i = 0; i < Stars; i++)
            stars.Image(Icons.Star, 136);

        var title = panel.Title("", 92).At(450, 124).Sized(800, 120);
        var message = panel.Paragraph("", 46).At(450, 440).Sized(800, 130);
        var buttons = panel.Column("Buttons", spacing: 0).At(450, 700).Sized(800, 400);
        return screen.With(new RatingDialog
        {
            Title = title,
            Message = message,
            Rate = buttons.Button("Rate", ""),
            Postpone = buttons.TextButton("Later", ""),
            Reject = buttons.TextButton("Never", ""),
        });
    }
}
