/*
 * Shows the service screens in three independent visits, each with its own launch, so that nothing
 * switched on for one is needed by the next. Settings are changed after the launch and before the
 * screen that reads them is asked for.
 */
using Tarvok.Content;

namespace Tarvok.Playtest;

/// <summary>The services' screens, which the shipped settings never show, switched on over the real menu.</summary>
internal sealed class ServicesStop : ITourStop
{
    public void Visit(Tour tour)
    {
        CrossPromotion(tour);
        Rating(tour);
        Continue(tour);
    }

    private static void CrossPromotion(Tour tour)
    {
        // The server is disposed when the method ends, so it still answers while the promotion
        // loads and is photographed.
        using var server = new LoopbackServer().Answer("/video", SampleVideo.Encode());
        // Added separately because the reply contains the server's own address. With three dollar
        // signs only triple braces interpolate, and the JSON's own braces stay literal.
        server.Answer("/api/application/", $$$"""
            {"data": {"video_url": "{{{server.Address}}}/video",
                      "application_name": "Ball Roll", "application_id": "7"}}
            """);

        var game = tour.Launch(GameContent.Start).RunToStartButton(level: 4);
        Settings.Hub.BaseUrl = server.Address + "/api/application";
        CvHub.CAN_DISPLAY_CROSS_PROMO = true;
        CvHub.ShowCrossPromo();
        game.RunUntil(() => game.CanPress("Promoted Game"));
        game.Run(1.4f);
        tour.Shoot("cross-promo");
    }

    private static void Rating(Tour tour)
    {
        var game = tour.Launch(GameContent.Start);
        Settings.Services.StorePagePrefix = "https://store.example/";
        game.RunToStartButton();
        AppRater.ForceShow();
        game.Run(1);
        tour.Shoot("rating");

        game.TapControl("Later");
        game.Device.LocationStatus = LocationStatus.Initializing;
        DiagnosticConsole.LocationCheck.Copy();
        CvInternetChecker.instance?.UpdateTextInfo("No internet connection");
        game.Run(21);
        tour.Shoot("diagnostics");
    }

    private static void Continue(Tour tour)
    {
        var game = tour.Launch(GameContent.Start).RunToStartButton(level: 7);
        game.TapControl("Start");

        // Only the editor pretends that a video is ready.
        Application.IsEditor = true;
        // The screen is still inactive here, so a search of active objects alone would miss it.
        SceneGraph.Find<ContinueScreen>(includeInactive: true)!.ShowPopupContinue(_ => { });
        game.Run(2.6f);
        tour.Shoot("continue");

        game.TapControl("Watch");
        game.Run(0.2f);
        tour.Shoot("continue-countdown");
    }
}
