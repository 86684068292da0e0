namespace Tarvok.Content;

/// <summary>The strip that says that the game cannot save. Touches pass through it, so play goes on beneath.</summary>
public static class SaveNotice
{
    private const float Width = 940, Height = 96, Lift = 260;

    public static void Create()
    {
        var screen = Kit.Canvas("Save Notice", MenuOrder.Notice);
        screen.With(new DontDestroyMeOnLoad());
        var strip = screen.Pill("Notice", Palette.Red).Sized(Width, Height).At(Anchor.Bottom, 0, Lift);
        strip.TouchTarget = false;
        strip.Label(SaveFailureNotice.Text, 44).Named("Caption").Stretched(24, 0, 24, 0);
        screen.With(new SaveFailureNotice { notice = strip.SceneObject });
    }
}
