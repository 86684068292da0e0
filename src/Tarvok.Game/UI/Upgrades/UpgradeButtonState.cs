namespace Tarvok.UI;

/// <summary>Whether an upgrade can be bought now, and with what.</summary>
public enum UpgradeButtonState
{
    SOON = 0,
    CAN_BUY_WITH_COIN = 1,
    CAN_BUY_WITH_RV = 2,
    CANNOT_BUY = 3,
}
