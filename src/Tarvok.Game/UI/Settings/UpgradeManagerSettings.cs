/*
 * Pairs a shared on/off flag, which must be wired, with three upgrade slots that may stay empty.
 */
namespace Tarvok.UI;

/// <summary>Whether upgrades are sold, and which.</summary>
public sealed class UpgradeManagerSettings : SOSingleton<UpgradeManagerSettings>
{
    [Wired] public GlobalBool useUpgradeButtons = null!;
    public UpgradeButtonSO? UpgradeButton1;
    public UpgradeButtonSO? UpgradeButton2;
    public UpgradeButtonSO? UpgradeButton3;
}
