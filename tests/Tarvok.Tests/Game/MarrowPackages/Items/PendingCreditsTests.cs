/*
 * Checks that scheduled coins arrive after their delay in real time, and that quitting or
 * reloading pays them early but once.
 */
using Tarvok.Content;

namespace Tarvok.Tests;

public class PendingCreditsTests
{
    [Fact]
    public void Credits_are_paid_at_their_own_real_time()
    {
        using var game = GameDriver.Boot();
        var paid = 0;
        PendingCredits.Schedule(100, 2, () => paid++);
        PendingCredits.Schedule(7, 1);
        PendingCredits.Schedule(7, 1);
        // A zero time scale stops game time, so the credits must run on real time: 7 + 7 at one
        // second, then 100 at two.
        Time.Scale = 0;

        game.Run(1.9f);
        Assert.Equal((14, 0), (game.Coins, paid));
        game.Run(0.2f);
        Assert.Equal((114, 1), (game.Coins, paid));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_quit_or_a_reload_pays_and_saves_at_once_and_nothing_is_paid_twice(bool quits)
    {
        using var game = GameDriver.Boot();
        PendingCredits.Schedule(100, 30);
        if (quits)
        {
            game.Quit();
        }
        else
        {
            Events.RetryClicked.Raise();
            game.RunToNextLevel();
            // Running past the original 30 seconds would expose a second payment.
            game.Run(30);
            Assert.Equal(100, game.Coins);
            game.Kill();
        }

        game.Launch();
        Assert.Equal(100, game.RunToStartButton().Coins);
    }
}
