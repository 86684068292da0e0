namespace Tarvok.Content;

/// <summary>The switches and the state of the widgets that the shipped game does not show.</summary>
public static partial class Values
{
    public static GlobalBool UseFever => Bool("UseFever", false);

    /// <summary>Read when the menu scene is built: the upgrades are tabs of one panel instead of cards.</summary>
    public static GlobalBool UseUpgradeTabs => Bool("UseUpgradeTabs", false);

    public static GlobalInt StepToBonus => Int("CurrentStepToBonus");
    public static GlobalVector3 StarPanelScale => Vector("StarPanelScale", new Vector3(0.68f));

    public static GlobalInt RaceOpponents => Int("TotalOpponentRacerCount", 3);
    public static GlobalFloat RacePlayerProgress => Float("RaceProgressionPlayer");
    public static GlobalListFloat RaceOpponentProgress => Resources.Declare<GlobalListFloat>("RaceProgressions");

    public static GlobalPlayerPrefsListString ItemsAlreadyShown =>
        Resources.Declare<GlobalPlayerPrefsListString>("ItemsAlreadyUnlocked");
}
