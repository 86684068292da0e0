/*
 * Declares the options that menus read and the values they pass on, such as offline earnings,
 * scene objects and positions. Options are given a starting value here; passed values are declared
 * by name alone and start at 0, false or empty of content until something sets them.
 */
namespace Tarvok.Content;

/// <summary>The menus' options, and what they tell each other.</summary>
public static partial class Values
{
    public static GlobalBool UseButtonToStart => Bool("UseButtonToStart", true);
    public static GlobalBool UseResetButton => Bool("UseResetButton", false);
    public static GlobalBool UseRewardManager => Bool("UseRewardManager", true);
    public static GlobalBool UseUpgradeButtons => Bool("UseUpgradeButtons", true);

    /// <summary>
    /// The attribute's path and the asset's name are the same literal, so they must change
    /// together. Settings.GridBonus takes its switch from here.
    /// </summary>
    [Resource("USE_GRID_STEP_BONUS")]
    public static GlobalBool UseGridStepBonus => Bool("USE_GRID_STEP_BONUS", false);

    public static GlobalBool UseSceneCameraForMenus => Bool("UseSceneCamInsteadOfUICam", false);
    /// <summary>
    /// This pair is separate from SkipLevelWithVideo and SkipLevelWithoutVideo, which are listed in
    /// Settings.ABTests. Those lists do not name this pair, so its value here is what it starts
    /// with.
    /// </summary>
    public static GlobalBool CanSkipWithVideo => Bool("CanSkipLevelAtGameOverWithRV", false);
    public static GlobalBool CanSkipWithoutVideo => Bool("CanSkipLevelAtGameOverWithoutRV", false);
    public static GlobalBool FillBarOnWin => Bool("ForceFillImageProgressionToOneWhenSuccess", true);
    public static GlobalBool DisplayTextLevel => Bool("Display Text Level", true);

    /// <summary>
    /// The path differs from the name: it has folders before it. Its spelling is part of the key
    /// and must stay as it is.
    /// </summary>
    [Resource("MenuManager/Global Varialbles/Display Text Score")]
    public static GlobalBool DisplayTextScore => Bool("Display Text Score", true);

    /// <summary>
    /// Worded the opposite way to DisplayTextScore, so false here goes with true there. The folder
    /// comes from a constant and follows it if it changes.
    /// </summary>
    [Resource(EditorGlobalboolToFalseOnMobile.Folder + "/NO_TEXT_SCORE")]
    public static GlobalBool NoTextScore => Bool("NO_TEXT_SCORE", false);

    public static GlobalBool NoUi => Bool("NO_UI", false);

    public static GlobalBool ShowHints => Bool("ShowTuto", true);
    public static GlobalBool ShowHintsInEditor => Bool("ShowTutoInEditor", true);
    public static GlobalBool ShowReasonOfLoss => Bool("ShowGameOverReason", true);

    /// <summary>
    /// Values has no helper for lists of text, so this calls Declare directly. Both type arguments
    /// are written out because the compiler cannot infer the asset's type from a name and a list.
    /// </summary>
    public static GlobalListString Hints => Declare<GlobalListString, List<string>>("TutoTexts",
    [
        "Pull them apart before they reach you",
        "Hook the head for a headshot",
        "A foe without a leg can only hop",
        "Hook several foes, then pull once",
        "Knock a foe back into his friends",
        "Deal with the nearest foe first",
    ]);

    /// <summary>
    /// Both fades use one colour, so the screen does not change hue between them. With no delays,
    /// 0.2 and 0.25 seconds make 0.45 in all when run in turn.
    /// </summary>
    public static GlobalColor FadeInColour => Colour("FadeColorIn", Palette.Royal);
    public static GlobalColor FadeOutColour => Colour("FadeColorOut", Palette.Royal);
    public static GlobalFloat FadeInSeconds => Float("FadeDurationIn", 0.2f);
    public static GlobalFloat FadeOutSeconds => Float("FadeDurationOut", 0.25f);
    public static GlobalFloat FadeInDelay => Float("FadeDelayIn", 0);
    public static GlobalFloat FadeOutDelay => Float("FadeDelayOut", 0);

    /// <summary>
    /// With the delay before the fade, full opacity comes 1.2 + 0.4 = 1.6 seconds after the start.
    /// </summary>
    public static GlobalFloat NoThanksFadeSeconds => Float("NoThanksFadeDuration", 0.4f);
    public static GlobalFloat NoThanksFadeDelay => Float("NoThanksFadeDelay", 1.2f);
    public static GlobalInt OfflineCoins => Int("OfflineTotalCoinsEarned");
    public static GlobalInt OfflineSeconds => Int("OfflineSpendTimeInSeconds");

    public static GlobalSceneObject UiCamera => Object("UICam");
    public static GlobalSceneObject BarLeftEnd => Object("UIProgressionBarRoundLeft");
    public static GlobalSceneObject BarRightEnd => Object("UIProgressionBarRoundRight");
    public static GlobalVector3 ScorePosition => Vector("TextScorePosition");
    public static GlobalVector3 ScoreAnchoredPosition => Vector("TextScoreAnchoredPosition");
}
