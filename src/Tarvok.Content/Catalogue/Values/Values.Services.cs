/*
 * Mixes two kinds of value: those made by SavedInt and SavedBool are PlayerPrefs assets, the rest
 * are plain ones that start from the value given here. Choose the helper by whether a value has to
 * outlive the session.
 */
namespace Tarvok.Content;

/// <summary>The hub's counters, the device's state, and the tuning of dynamic resolution.</summary>
public static partial class Values
{
    public static GlobalPlayerPrefsInt GameCount => SavedInt("GAME_COUNT");
    public static GlobalPlayerPrefsInt GameStart => SavedInt("GAME_START");
    public static GlobalPlayerPrefsInt WinLoseRatio => SavedInt("WinLoseRatio");
    public static GlobalInt InterstitialCount => Int("FS_INTERSTITIAL_COUNT");

    /// <summary>
    /// No default is passed, and SavedBool's own is true, so vibration is on until a player's
    /// choice is stored.
    /// </summary>
    public static GlobalPlayerPrefsBool VibrationEnabled => SavedBool("VibrationEnabled");
    public static GlobalBool InternetStatus => Bool("InternetStatus");

    public static GlobalBool ResolutionWasChanged => Bool("RESIZED");
    public static GlobalBool ResolutionIsLeftAlone => Bool("DisableResolutionChangesAndEvaluation", false);
    public static GlobalBool ResolutionIsStatic => Bool("StaticResolution", false);
    public static GlobalBool ResolutionFollowsSceneAverage => Bool("BasedOnSceneAvg", true);
    public static GlobalBool ResolutionChangesBetweenLevels => Bool("OnlyOnSceneChange", true);
    public static GlobalFloat ResolutionStartingRatio => Float("StartingRatioOverride", 1);
    public static GlobalInt ResolutionChangesPerLevel => Int("InvokeRecursively", 1);
    /// <summary>
    /// Keep the three in rising order, 29 &lt; 49 &lt; 60, so that a frame rate cannot count as
    /// both poor and good.
    /// </summary>
    public static GlobalInt PoorFrameRate => Int("InferiorFpsLimit", 29);
    public static GlobalInt GoodFrameRate => Int("SuperiorFpsLimit", 49);
    public static GlobalInt TargetFrameRate => Int("TargetFps", 60);
}
