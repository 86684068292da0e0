using Tarvok.Content;

namespace Tarvok.Tests;

public sealed class RatingTests
{
    private const string Store = "https://store.example/app/";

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
        Assert.False(IsShownAfterWin(hoursLater: 23));
        Assert.True(IsShownAfterWin(hoursLater: 2));

        game.TapControl("Rate");
        Assert.Equal([new Uri(Store + Application.Identifier)], game.Device.OpenedAddresses);
        Assert.False(IsShownAfterWin(hoursLater: 1000));

        bool IsShownAfterWin(int hoursLater)
        {
            game.Calendar.Advance(TimeSpan.FromHours(hoursLater));
            Events.LevelCompleted.Raise(1, true, 0);
            game.Step();
            return game.CanPress("Rate");
        }
    }

    private static GameDriver Boot(string store, bool isOnline, int games) => HubFixture.Boot(game =>
    {
        Settings.Services.StorePagePrefix = store;
        game.Device.HasNetwork = isOnline;
        Values.GameCount.value = games;
    });
}
