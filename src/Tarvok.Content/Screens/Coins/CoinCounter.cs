/*
 * Builds the coin counter and the objects that pay coins into it, and wires them by events. A
 * foe's death reaches KillReward, which holds the CoinCollected and CoinFound events; the first
 * leads to the reward manager, the second to the view of earned coins. The order in Create follows
 * the references: the target and the counter come before the reward manager that needs them, and
 * that comes before the earned view.
 */
namespace Tarvok.Content;

/// <summary>The coin counter in the top right corner, and the reward manager that feeds it.</summary>
public static class CoinCounter
{
    /// <summary>What the reward manager gives to images that have no material. It tints nothing.</summary>
    [Resource("UI/Cv UI Material Default")]
    public static Material PlainMaterial =>
        Resources.Declare("Cv UI Material Default", () => Material.Transparent(Color.White));

    /// <summary>
    /// Starts at 1.3 times the size and is back to 1 after 0.18 seconds, so the icon ends as it
    /// began.
    /// </summary>
    private static AnimationClip Bump => Resources.Declare("Coin Counter Bump", () =>
        new AnimationClip("Bump", 0.18f, loops: false).Scale("", (0, 1.3f), (0.18f, 1f)));

    /// <summary>Returns the place that coins fly to.</summary>
    public static RectTransform Create(SceneElement screen)
    {
        var host = screen.Node("Reward Manager");
        var layer = host.Layer("Coin Counter", MenuOrder.Coins);
        var pill = layer.Counter("Wallet", Icons.Coin).At(MenuPlaces.CoinCounter);
        pill.With(new CurrencyCounter
        {
            currency = Items.Coins,
            amount = pill.Caption,
            animation = pill.Icon.With(new Animator { Graph = new AnimationGraph(Bump), UsesRealTime = true }),
        });
        // With no size of its own it marks a point, 24 in from the pill's left edge, and moves
        // with the pill.
        var target = pill.Node("Coin Target").Sized(0).At(Anchor.Left, 24);

        // The counter both holds CoinTotalUpdated and listens to it below, so raising it from
        // within OnUpdateCoinTotal would lead back to the same method.
        var counter = layer.With(new CoinUiParent
        {
            canvas = layer.Get<Canvas>(),
            canvasGroup = layer.With(new CanvasGroup()),
            onUpdateCoinTotal = Events.CoinTotalUpdated,
        });
        var rewards = host.With(new RewardManager
        {
            coinUiParent = counter,
            coinDestination = target,
            coinUITemplate = CoinTemplates.Flying,
            coin3DTemplate = CoinTemplates.OnPath,
            useRewardManager = Values.UseRewardManager,
            onUpdateCoinTotal = Events.CoinTotalUpdated,
        });
        var earned = layer.With(new EarnedCoinsView
        {
            rewardManager = rewards,
            amount = layer.Label("", 56, Palette.Yellow).Named("Earned").Sized(170, 72).At(966, 206),
        });
        earned.amount.With(new StandsClearOfPassingTexts());
        var kills = host.With(new KillReward { onCollectCoin = Events.CoinCollected, onCoinFound = Events.CoinFound });

        layer.On(Events.GameManagerStarted, counter.OnGameManagerStarted)
            .On(Events.GameHasStarted, counter.OnGameHasStarted, earned.OnGameHasStarted)
            .On(Events.LevelCompleted, counter.OnLevelCompleted)
            .On(Events.CoinTotalUpdated, counter.OnUpdateCoinTotal)
            .On(Events.CoinFound, earned.OnCoinFound);
        host.On(Events.CoinCollected, rewards.OnCollectCoin)
            .On(Events.EnnemyDeath, kills.OnEnnemyDeath)
            .On(Events.LevelCompleted, rewards.OnLevelCompleted)
            .On(Events.CoinsClaimed, rewards.OnClickedClaimCoin)
            .On(Events.TemporaryEventRefreshed, rewards.OnTemporaryEventsRefreshed)
            .On(Events.MainSceneWillBeReloaded, rewards.OnMainSceneWillBeReloaded);
        // The same target that the reward manager got, so coins sent by a caller end at the same
        // point.
        return target;
    }
}
