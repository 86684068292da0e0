namespace Tarvok.UI;

/// <summary>Sells the coins earned per hour while the game is closed: the level to the power 1.5.</summary>
public sealed class OfflineEarningsUpgradeButton : UpgradeButton
{
    public int coinByHour => RateShownFor(_level);

    /// <summary>The rate on the button, which advertises the next level.</summary>
    public int coinByHourJustForDisplay => RateShownFor(_level + 1);

    protected override string LevelText =>
        FormattableString.Invariant($"{coinByHourJustForDisplay}/{CvLocalizationManager.Translate("hour")}");

    public override float GetValuePourcentForLevel(int level) => UpgradeRules.UnboundedValue(level);

    private int RateShownFor(int level)
    {
        UpdateDatas();
        return (int)(GetValuePourcentForLevel(level) + 1);
    }
}
