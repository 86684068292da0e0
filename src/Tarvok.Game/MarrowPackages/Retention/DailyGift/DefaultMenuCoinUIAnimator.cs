namespace MarrowPackages.Retention;

/// <summary>Shows coins flying to the counter from the menu. Its caller credits the wallet.</summary>
public sealed class DefaultMenuCoinUIAnimator : SingletonMB<DefaultMenuCoinUIAnimator>
{
    [Wired] public RectTransform CoinsOrigin = null!;
    [Wired] public RectTransform CoinsDestination = null!;

    public void PlayDefaultCoinAnim(int amount) => RewardManager.ShowFlight(CoinsOrigin, CoinsDestination, amount);
}
