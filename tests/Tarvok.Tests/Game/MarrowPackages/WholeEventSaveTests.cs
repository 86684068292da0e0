using Tarvok.Content;

namespace Tarvok.Tests;

/// <summary>
/// A process killed while an event is presented must come back with all of the event or none of it. A kill is the
/// launch ending with nothing more written; a quit and a destroyed presenter must still hand the whole event over.
/// </summary>
public sealed class WholeEventSaveTests
{
    private const int Wallet = 420;

    /// <summary>The gun page's price rule: its first gun costs this much.</summary>
    private const int FirstGunPrice = 150;

    public enum Ending
    {
        Kill,
        KillOnceUnlocked,
        KillOnceUnlockedAfterAReload,
        Quit,
        DestroyedPresenter,
    }

    [Theory]
    [InlineData("win")]
    [InlineData("gift")]
    [InlineData("quest")]
    public void Coins_still_flying_to_the_counter_are_on_disk_with_what_won_them(string reward)
    {
        using var game = GameDriver.Boot(level: 11, coins: Wallet);
        Func<bool> isWonOnDisk;
        int won;
        switch (reward)
        {
            case "win":
                won = 7;
                game.EndLevel(won: true, coinsFound: won);
                game.RunUntil(() => CurrentLevel.Get() == 12);
                isWonOnDisk = () => CurrentLevel.Get() == 12;
                break;
            case "gift":
                game.Relaunch(after: TimeSpan.FromDays(1));
                game.PressWhenReady("Open Gift");
                won = DailyRewardManager.Instance!.RewardsData.Rewards[0].Quantity;
                game.RunUntil(() => DailyRewardManager.Instance!.CurrentDailyIndex == 1);
                isWonOnDisk = () => DailyRewardManager.Instance!.CurrentDailyIndex == 1;
                break;
            default:
                CompleteAQuest();
                game.PressWhenReady("Quests");
                game.WaitFor("Close Quests");
                var quests = QuestsManager.Instance!;
                won = quests.QuestRealPrice(quests.CurrentSave.CurrentQuests.Single(quest => quest.IsCompleted).Data);
                game.TapControl("CLAIM");
                isWonOnDisk = () => QuestsManager.Instance!.CurrentSave.GlobalQuestProgress == 1;
                break;
        }

        game.Step();
        Assert.Equal(Wallet, game.Coins);
        game.Kill();
        game.Launch();
        game.RunUntil(() => GameManager.instance is not null);

        Assert.Equal((true, Wallet + won), (isWonOnDisk(), game.Coins));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_spin_is_on_disk_only_with_its_prize(bool isPrizeTaken)
    {
        using var game = GameDriver.Boot(level: 12, coins: Wallet);
        var won = 0;
        game.PressWhenReady("Wheel");
        game.PressWhenReady("Spin");
        if (isPrizeTaken)
            won = game.TakePrize();
        else
            game.RunUntil(() => game.CanPress("Continue") || game.CanPress("Claim Skin"), what: "a prize");

        game.Step();
        game.Kill();
        game.Launch();
        game.RunUntil(() => SceneGraph.Find<IGameManager>() is not null);
        game.Run(1);

        var isWheelOnOffer = SceneGraph.Find<ButtonWOF>() is { m_Button.SceneObject.IsActive: true };
        Assert.Equal((!isPrizeTaken, Wallet + won), (isWheelOnOffer, game.Coins));
    }

    [Theory]
    [InlineData(Ending.Kill, Wallet, 0)]
    [InlineData(Ending.KillOnceUnlocked, Wallet - FirstGunPrice, 1)]
    [InlineData(Ending.KillOnceUnlockedAfterAReload, Wallet - FirstGunPrice, 1)]
    [InlineData(Ending.Quit, Wallet - FirstGunPrice, 1)]
    [InlineData(Ending.DestroyedPresenter, Wallet - FirstGunPrice, 1)]
    public void A_roulette_cut_short_leaves_the_payment_and_the_gun_both_on_disk_or_neither(
        Ending ending, int coins, int bought)
    {
        using var game = GameDriver.Boot(level: 12, coins: Wallet);
        var owned = game.Guns.Count(gun => gun.IsCollected);

        // It presents the new gun for a while after the unlock, and the gun must not wait for that to be saved.
        new SceneObject("Demo").Add<ShopDemoScript>();
        game.PressWhenReady("Shop");
        game.PressWhenReady("Unlock");
        game.Run(1);
        Assert.True(ShopPurchaseHelper.Required.IsSpinning);

        if (ending == Ending.KillOnceUnlockedAfterAReload)
            GameManager.instance!.ReloadLevel();
        if (ending is Ending.KillOnceUnlocked or Ending.KillOnceUnlockedAfterAReload)
        {
            game.RunUntil(() => !ShopPurchaseHelper.Required.IsSpinning);
            game.Step();
        }

        if (ending == Ending.Quit)
            game.Quit();
        if (ending == Ending.DestroyedPresenter)
        {
            ShopPurchaseHelper.Required.SceneObject.Destroy();
            game.Step();
        }

        game.Kill();
        game.Launch();
        game.RunToStartButton();

        Assert.Equal((coins, owned + bought), (game.Coins, game.Guns.Count(gun => gun.IsCollected)));
    }

    private static void CompleteAQuest()
    {
        QuestsManager.Instance!.TriggerEvent(QuestType.BreakXArms, 99);
        QuestsManager.Instance.Save();
    }
}
