using Tarvok.Content;

namespace Tarvok.Playtest;

// Short cuts through a level, for those who care about what comes before and after it.
public sealed partial class GameDriver
{
    /// <summary>Long enough for everything on a screen to have made its entrance.</summary>
    private const float EntranceSeconds = 1.2f;

    public int Coins => (int)Items.Coins.currentAmount;

    /// <summary>Waits until a control can be pressed and has come to rest.</summary>
    public void WaitFor(string control)
    {
        RunUntil(() => CanPress(control), what: control);
        Run(EntranceSeconds);
    }

    public void PressWhenReady(string control)
    {
        WaitFor(control);
        TapControl(control);
    }

    /// <summary>Presses start and ends the level at once, as if so many coins had been found in it.</summary>
    public void EndLevel(bool won, int coinsFound = 0)
    {
        RunToStartButton().PressWhenReady("Start");
        Step();
        for (var i = 0; i < coinsFound; i++)
            Events.CoinCollected.Raise();
        Events.GameWinLose.Raise(won);
    }

    /// <summary>Leaves the level as it stands, through the game's own reload, for the level of that number.</summary>
    public void SkipToLevel(int level)
    {
        Values.SavedLevel.value = level;
        GameManager.instance!.ReloadLevel();
        RunToNextLevel();
    }

    /// <summary>Runs until the next level has been set up and uncovered.</summary>
    public void RunToNextLevel()
    {
        var played = Values.LevelsPlayedSinceLaunch.value;
        RunUntil(() => Values.LevelsPlayedSinceLaunch.value > played);
        Run(EntranceSeconds);
    }
}
