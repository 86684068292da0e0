using Tarvok.Content;

namespace Tarvok.Tests;

/// <summary>The shipped boot and hub scenes, with an empty scene where the menus would bring in the game.</summary>
internal static class HubFixture
{
    public static GameDriver Launch() => new(() =>
    {
        GameContent.Start();
        Values.UseLoadingPage.Set(false);
        SceneLoader.Register(BuildIndex.Menu, "Empty", () => { });
    });

    public static GameDriver Boot(Action<GameDriver>? prepare = null)
    {
        var game = Launch();
        try
        {
            prepare?.Invoke(game);
            return game.RunToHub();
        }
        catch
        {
            game.Kill();
            throw;
        }
    }

    public static GameDriver RunToHub(this GameDriver game)
    {
        game.RunUntil(() => CvHub.isInit);
        game.Run(0.5f);
        return game;
    }
}
