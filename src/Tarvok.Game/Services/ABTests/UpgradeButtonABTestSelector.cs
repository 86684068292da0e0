namespace Tarvok.Services;

/// <summary>Shows the upgrade button that won its test, and hides the one that lost.</summary>
public sealed class UpgradeButtonABTestSelector : Component
{
    [Wired] public SceneObject ArmsButton = null!;
    [Wired] public SceneObject AirShipButton = null!;

    public void RefreshABTest()
    {
        ArmsButton.SetActive(true);
        AirShipButton.SetActive(false);
    }

    protected override void OnFirstFrame() => RefreshABTest();
}
