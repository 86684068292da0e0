/*
 * Builds the popup on a menu layer of its own and wires it to the saved upgrade value, the offline
 * time and the coins. The container component sits on the layer, while only the content below is
 * hidden, so the object that listens for the game manager's start is not the one being hidden.
 * That start event is what sets the popup going.
 */
namespace Tarvok.Content;

/// <summary>The welcome back, with the coins earned while the game was closed.</summary>
public static class OfflineEarningsPopup
{
    public static void Create(MenuStage menu)
    {
        var layer = menu.Layer("Offline Earnings", MenuOrder.OfflineEarnings);
        var group = layer.Group("Popup");
        var content = group.Node("Content");
        var popup = layer.With(new UICollectOfflineEarningsContainer
        {
            canvas = layer.Get<Canvas>(),
            canvasGroup = group,
            containerObject = content.SceneObject,
            container = content.SceneObject,
            targetUICoin = menu.CoinTarget,
            _currentLevel = Settings.CurrentLevel,
            VALUE_TO_USE = Upgrades.OfflineEarnings.ValueToUse,
            totalCoinsEarned = Values.OfflineCoins,
            spendTimeInSeconds = Values.OfflineSeconds,
            OnUpdateCoinEvent = Events.CoinTotalUpdated,
        });

        content.Hidden().Dimmer(1);
        var body = content.Node("Body").PopsIn(0.1f);
        CoinPopupParts.AddPrize(popup, body, y: 940);
        body.Banner("WELCOME BACK", Palette.Violet).At(540, 380);
        body.Label("While you were away you earned", 52).At(540, 630);
        popup.claimBtn = CoinPopupParts.Claim(body, "CLAIM", 1500, popup.OnClickedClaim);
        // The two claim buttons stand 230 apart, 1500 and 1730, so both can be seen at once.
        popup.claimRvBtn = CoinPopupParts.Claim(body, "CLAIM x5", 1730, popup.OnClickedClaimX5, Icons.Video);

        layer.On(Events.GameManagerStarted, popup.OnGameManagerHasStarted);
    }
}
