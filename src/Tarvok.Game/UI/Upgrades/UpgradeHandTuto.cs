namespace Tarvok.UI;

/// <summary>Tells others that a hand is pointing at an upgrade, and withdraws it when it is out of place.</summary>
public sealed class UpgradeHandTuto : Component
{
    private const int LastLevelWithHand = 10;

    [Wired] public GlobalBool isShowingUpgradeHandTuto = null!;
    public UpgradeButton? myUpgradeButton;

    protected override void OnEnabled() => isShowingUpgradeHandTuto.value = true;

    protected override void OnDisabled() => isShowingUpgradeHandTuto.value = false;

    // Late in the frame, so that a hand that must go is never drawn.
    protected override void OnAfterFrame()
    {
        if (myUpgradeButton is { } button
            && (button.coin?.currentAmount < button.price || CurrentLevel.Get() > LastLevelWithHand))
        {
            SceneObject.SetActive(false);
        }
    }
}
