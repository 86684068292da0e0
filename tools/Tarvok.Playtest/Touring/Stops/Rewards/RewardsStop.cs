/*
 * Runs three rewards one after another in a single game, so each must leave the screen ready for
 * the next. Play handles the wheel and the free chest, which follow the same steps; ChestRoom ends
 * a level to get to its chests.
 */
using Tarvok.Content;

namespace Tarvok.Playtest;

/// <summary>The wheel, the free chest and the chest room, each from its opening to its prize.</summary>
internal sealed class RewardsStop : ITourStop
{
    public void Visit(Tour tour)
    {
        var game = tour.Launch(GameContent.Start);
        ABTestHandlerInterface.testingMeta = true;
        game.RunToStartButton(level: 12, coins: 1240);
        game.WaitFor("Wheel");
        tour.Shoot("reward-buttons");

        Play(tour, game, "wheel", open: "Wheel", play: "Spin", secondsApart: 0.5f);
        Play(tour, game, "free-chest", open: "Free Chest", play: "Open Chest", secondsApart: 0.2f);
        ChestRoom(tour, game);
    }

    /// <summary>
    /// Waits for the play control before the first picture, and takes the prize at the end so that
    /// the next reward can be opened.
    /// </summary>
    private static void Play(Tour tour, GameDriver game, string picture, string open, string play, float secondsApart)
    {
        game.PressWhenReady(open);
        game.WaitFor(play);
        tour.Shoot(picture);
        game.TapControl(play);
        tour.ShootSequence($"{picture}-play", secondsApart: secondsApart);
        game.Run(2);
        tour.Shoot($"{picture}-prize");
        game.TakePrize();
    }

    /// <summary>
    /// Three keys are found and three chests picked: 4, 0 and 8.
    /// </summary>
    private static void ChestRoom(Tour tour, GameDriver game)
    {
        game.FindKeys(3);
        game.EndLevel(won: true, coinsFound: 20);
        game.PressWhenReady("Claim");
        game.RunUntil(() => game.IsInChestRoom);
        game.Run(1.5f);
        tour.Shoot("chest-room-closed");
        game.OpenChest(4);
        game.Run(3);
        tour.Shoot("chest-room");
        game.OpenChest(0);
        // Tapped directly, so that the pictures start at once and catch the chest opening.
        game.TapControl(game.Chests[8]);
        tour.ShootSequence("chest-room-opening", secondsApart: 0.08f);
        game.Run(3);
        tour.Shoot("chest-room-spent");
    }
}
