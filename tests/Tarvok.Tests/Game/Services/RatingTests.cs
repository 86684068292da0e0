/*
 * Checks when the rating dialog appears after a won level, and how its two answers and the device
 * clock affect later appearances. The local Boot sets the store prefix, network and game count
 * before the hub starts; the tests then run the game past a minute and raise LevelCompleted. The
 * dialog is looked for after one more step, by its text or by whether Rate can be pressed.
 */
using Tarvok.Content;

namespace Tarvok.Tests;

public sealed class RatingTests
{
    private const string Store = "https://store.example/app/";

    /// <summary>
    /// The first row meets all the conditions; each other row breaks exactly one: store, network,
    /// time, number of games or result.
    /// </summary>
    [Theory]
    [InlineData(Store, true, 61, 5, true, true)]
    [InlineData("", true, 61, 5, true, false)]
    [InlineData(Store, false, 61, 5, true, false)]
    [InlineData(Store, true, 50, 5, true, false)]
    [InlineData(Store, true, 61, 4, true, false)]
    [InlineData(Store, true, 61, 5, false, false)]
    public void The_dialog_needs_a_store_a_network_a_minute_five_games_and_a_win(
        string store, bool isOnline, int seconds, int games, bool won, bool shows)
    {
        using var game = Boot(store, isOnline, games);
        game.Run(seconds);

        Events.LevelCompleted.Raise(1, won, 0);
        game.Step();

        Assert.Equal(shows, game.VisibleTexts().Contains("Like the game?"));
    }

    [Fact]
    public void Later_silences_it_for_a_day_and_rating_opens_the_store_and_ends_it()
    {
        using var game = Boot(Store, isOnline: true, games: 5);
        game.Run(61);
        Assert.True(IsShownAfterWin(hoursLater: 0));
        Assert.Equal(["Later", "Rate"], game.PressableControls().Select(control => control.Name).Order());

        game.TapControl("Later");
        // 23 hours after Later the dialog stays away; 2 more make 25, past the one-day pause, and
        // it returns.
        Assert.False(IsShownAfterWin(hoursLater: 23));
        Assert.True(IsShownAfterWin(hoursLater: 2));

        game.TapControl("Rate");
        Assert.Equal([new Uri(Store + Application.Identifier)], game.Device.OpenedAddresses);
        // Rating has no such pause: even 1000 hours later the dialog does not return.
        Assert.False(IsShownAfterWin(hoursLater: 1000));

        bool IsShownAfterWin(int hoursLater)
        {
            game.Calendar.Advance(TimeSpan.FromHours(hoursLater));
            Events.LevelCompleted.Raise(1, true, 0);
            game.Step();
            return game.CanPress("Rate");
        }
    }

    [Fact]
    public void A_clock_outside_the_stored_dates_shows_nothing_stamps_nothing_and_the_install_counts_when_it_is_back()
    {
        using var game = Boot(Store, isOnline: true, games: 5);
        var realTime = game.Calendar.Now;
        Relaunch(new DateTimeOffset(9999, 6, 15, 12, 0, 0, TimeSpan.Zero));
        Assert.False(IsShownAfterWin());

        Relaunch(realTime);
        // The game count set at the first boot still applies, and the launch under the far-off
        // clock has left nothing behind that blocks the dialog.
        Assert.True(IsShownAfterWin());
        Assert.DoesNotContain(game.Logged, entry => entry.Message.Contains("damaged", StringComparison.Ordinal));

        void Relaunch(DateTimeOffset clock)
        {
            // The clock is changed between Quit and Launch, so no running game sees the jump.
            // Store prefix and network are then set again before the hub is ready.
            game.Quit();
            game.Calendar.Now = clock;
            game.Launch();
            (Settings.Services.StorePagePrefix, game.Device.HasNetwork) = (Store, true);
            game.RunToHub();
        }

        bool IsShownAfterWin()
        {
            // Runs past the minute again, as the dialog needs more than 50 seconds of play before
            // a win.
            game.Run(61);
            Events.LevelCompleted.Raise(1, true, 0);
            game.Step();
            return game.CanPress("Rate");
        }
    }

    private static GameDriver Boot(string store, bool isOnline, int games, Action<GameDriver>? prepare = null) =>
        HubFixture.Boot(game =>
        {
            prepare?.Invoke(game);
            Settings.Services.StorePagePrefix = store;
            game.Device.HasNetwork = isOnline;
            Values.GameCount.value = games;
        });
}
