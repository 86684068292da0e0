/*
 * Declares what changes during a level beside the options that schedule levels. SavedLevel goes
 * through the PlayerPrefs helper, the others are plain values; those given no value start at false
 * or 0.
 */
namespace Tarvok.Content;

/// <summary>The state of the level being played, and the schedule of levels and themes.</summary>
public static partial class Values
{
    /// <summary>
    /// Shares the name "CurrentLevel" with the asset Settings.CurrentLevel, which refers to this
    /// one through m_currentLevel. They differ in type only.
    /// </summary>
    public static GlobalPlayerPrefsInt SavedLevel => SavedInt("CurrentLevel");
    public static GlobalBool GameHasStarted => Bool("GameHasStarted");
    public static GlobalFloat Progression => Float("Progression");
    public static GlobalInt LevelsPlayedSinceLaunch => Int("LEVEL_PLAYED_SINCE_WAKE_UP");
    public static GlobalBool IsShowingUpgradeHand => Bool("IsShowingUpgradeHandTuto");

    [Resource("IS_LEVEL_BONUS")]
    public static GlobalBool IsLevelBonus => Bool("IS_LEVEL_BONUS");

    public static GlobalBool UseWorldMap => Bool("UseWorldMap", false);
    public static GlobalBool UseTutorialLevels => Bool("TUTO_LEVEL", true);
    public static GlobalBool UseBonusLevels => Bool("BONUS_LEVEL", true);
    public static GlobalInt BonusLevelFrequency => Int("LevelBonusFrequency", 5);
    public static GlobalInt ColourChangeFrequency => Int("ChangeColorFrequency", 3);
}
