using Tarvok.Content;

namespace Tarvok.Playtest;

public sealed partial class GameDriver
{
    /// <summary>A fresh install of the shipped game, run through its real start-up to a level's start button.</summary>
    /// <param name="prepare">Runs before the first frame, to change settings, saved values or the device.</param>
    public static GameDriver Boot(int level = 1, double? coins = null, Action<GameDriver>? prepare = null)
    {
        var game = new GameDriver(GameContent.Start);
        try
        {
            prepare?.Invoke(game);
            return game.RunToStartButton(level, coins);
        }
        catch
        {
            game.CleanUp();
            throw;
        }
    }

    /// <summary>
    /// Runs a launch of the shipped game, or a reload, until the level waits for its start button, opening a daily
    /// gift on the way. A level and coins can be chosen only before the launch's first frame.
    /// </summary>
    public GameDriver RunToStartButton(int? level = null, double? coins = null)
    {
        SetProgress(level, coins);
        RunUntil(() => CanPress("Start") || CanPress("Open Gift"), what: "Start");
        if (!CanPress("Open Gift"))
            return this;

        OpenDailyGift();
        return RunToStartButton();
    }

    /// <summary>Stands in for a save from earlier play. It works only before the launch's first frame.</summary>
    public void SetProgress(int? level, double? coins)
    {
        if (level is { } number)
            Values.SavedLevel.value = number;
        if (coins is { } balance)
            BinaryPrefs.SetClass(Items.Coins.SaveKey, new SavedCurrency(Items.Coins.id, balance));
    }
}
