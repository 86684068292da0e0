/*
 * Builds the loading canvas as a template: Create lays the artwork and the progress bar on one
 * page in a single column, then attaches a UILoadingPage that receives those parts along with the
 * shared settings, values and events.
 */
namespace Tarvok.Content;

/// <summary>The first thing on screen: the logo, the gun and a bar.</summary>
public static class LoadingPage
{
    [Resource("CANVAS UI LOADING PAGE")]
    public static SceneObject Canvas => Resources.Declare("CANVAS UI LOADING PAGE", () => Template.Build(Create));

    public static SceneObject Create()
    {
        var screen = Kit.Canvas("CANVAS UI LOADING PAGE", MenuOrder.Loading);
        var page = screen.Group("Loading Page");
        var background = page.Node("Background").With(new Image { Color = Palette.Royal });
        page.Backdrop(Palette.Blue.WithAlpha(0.7f), Palette.Violet.WithAlpha(0.8f));
        page.Rays().At(540, 900);
        page.Glow(Palette.White.WithAlpha(0.45f), 1000).At(540, 940);
        page.Image(Icons.Gun, 520).At(540, 960).Floats(reach: 18, degrees: 5);
        var logo = page.Image(Icons.Logo, 900).At(540, 500);
        var bar = page.ProgressBar("Progress").Sized(700, 72).At(540, 1500);
        page.Label("LOADING", 52).At(540, 1600);

        // Attached last, because it takes the background, bar and logo built above. The rays, glow
        // and gun are not handed over, so they can change without touching this component.
        page.With(new UILoadingPage
        {
            _currentLevel = Settings.CurrentLevel,
            useLogo = Values.UseLogo,
            useLoadingPage = Values.UseLoadingPage,
            onLoadingPageStartAnim = Events.LoadingPageFinishing,
            onLoadingPageFillAmountImageDone = Events.LoadingPageFilled,
            CanvasGroup = page,
            background = background,
            fillImage = bar.Bar,
            LOGO = logo.SceneObject,
        });
        return screen.SceneObject;
    }
}
