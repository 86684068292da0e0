/*
 * Plays real levels with a bot until a quest can be claimed, then photographs the start screen,
 * the quest list and the result of claiming.
 */
using Tarvok.Content;

namespace Tarvok.Playtest;

/// <summary>The quests under way, and with the grand prize won.</summary>
internal sealed class QuestsStop : ITourStop
{
    public void Visit(Tour tour)
    {
        var game = tour.Launch(GameContent.Start).RunToStartButton(level: 11);
        var bot = new Bot(game);
        // A finished quest must exist, because First throws below if no "Claim Quest" control can
        // be pressed.
        while (!QuestsManager.Instance!.HasQuestToClaim())
        {
            bot.PlayLevel();
            game.LeaveLevelEnd();
        }

        // Set before the claim, which then shows the grand prize.
        QuestsManager.Instance.CurrentSave.GlobalQuestProgress = 4;
        game.WaitFor("Quests");
        tour.Shoot("feature-buttons");
        game.TapControl("Quests");
        game.WaitFor("Close Quests");
        tour.Shoot("quests");
        game.TapControl(game.PressableControls().First(control => control.SceneObject.Name == "Claim Quest"));
        game.Run(3);
        tour.Shoot("quests-grand-prize");
    }
}
