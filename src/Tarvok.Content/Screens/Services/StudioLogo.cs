namespace Tarvok.Content;

/// <summary>The second studio's mark, which fades at the foot of the screen as the loading page gives way.</summary>
public static class StudioLogo
{
    public static LoadingLogoBrisklet Create()
    {
        var screen = Kit.Canvas("Studio Logo", order: 0);
        var logo = screen.Group("Logo").At(540, 1820).Sized(360, 80);
        logo.Image(Icons.Lightning, 72).At(Anchor.Left, 36);
        logo.Label("BRISKLET", 48).At(Anchor.Center, 40).Sized(280, 80);

        return screen.With(new LoadingLogoBrisklet { canvasGroup = logo });
    }
}
