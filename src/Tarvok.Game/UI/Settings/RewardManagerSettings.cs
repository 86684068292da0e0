namespace Tarvok.UI;

/// <summary>Whether the game has coins, and when they reach the wallet.</summary>
public sealed class RewardManagerSettings : SOSingleton<RewardManagerSettings>
{
    public bool useCoins = true;
    public bool showUiCoinsDuringGame = true;

    /// <summary>Coins wait for the claim after a win. When false, each is credited as it is collected.</summary>
    public bool giveCoinsWhenLevelCompleted = true;
}
