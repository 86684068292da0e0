namespace Tarvok.Content;

/// <summary>Coins: in the interface, and on the path.</summary>
public static class CoinTemplates
{
    public static CoinUI Flying => Resources.Declare("Flying Coin", () => Template.Build(() =>
    {
        var root = RectTransform.Create("Flying Coin", null);
        return root.With(new CoinUI
        {
            rect = root,
            coinRenderer = root.Image(Icons.Coin, 92).Transform,
            prepoolTotal = RewardManager.loopCoinsEarnDivide,
        });
    }));
}
