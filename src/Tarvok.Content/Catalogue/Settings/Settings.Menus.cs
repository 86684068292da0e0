/*
 * Gathers the menus' colours and switches into one declared asset for each panel, bar or button.
 * Colours come from Palette and most rules from Values, so a change there reaches each asset that
 * reads it. Menu is the root for the progress bars: building it reads their settings, and so
 * declares them too. The panel, button, reward and upgrade assets are not linked from it and are
 * read through their own properties.
 */
namespace Tarvok.Content;

/// <summary>The look and the rules of the menus.</summary>
public static partial class Settings
{
    /// <summary>
    /// The bar type is fixed to BAR here, yet the race, grid and icon settings are filled in as
    /// well, so switching the type needs no further wiring in this initialiser.
    /// </summary>
    public static MenuManagerSettings Menu => Resources.Declare("MenuManagerSettings", () => new MenuManagerSettings
    {
        PROGRESSION_BAR_TYPE = PROGRESSION_BAR_TYPE.BAR,
        USE_GRID_STEP_BONUS = Values.UseGridStepBonus,
        progressBarSettings = ProgressBar,
        progressBarRaceSettings = ProgressBarRace,
        progressBarGridSettings = ProgressBarGrid,
        progressBarIconSettings = ProgressBarIcon,
        gridBonusSettings = GridBonus,
        textScoreInGameUiTemplate = HudTexts.FloatingScore,
        loadingPageBackgroundColor = Palette.Royal,
        bonusLevelBandeauColor = Palette.Pink,
        bonusLevelProgressionBackColor = Palette.Indigo,
        bonusLevelProgressionFillColor = Palette.Pink,
    });

    public static ProgressBarSettings ProgressBar =>
        Resources.Declare("ProgressBarSettings", () => new ProgressBarSettings
        {
            useTweenToAnimProgressionBar = true,
            colorCircle = Palette.Green,
            colorCircleOutline = Palette.White,
        });

    /// <summary>
    /// Sets only the tween switch and the circle's colour; anything else the type holds keeps its
    /// default.
    /// </summary>
    public static ProgressBarRaceSettings ProgressBarRace =>
        Resources.Declare("ProgressBarRaceSettings", () => new ProgressBarRaceSettings
        {
            useTweenToAnimProgressionBar = true,
            colorCircle = Palette.Orange,
        });

    /// <summary>
    /// An alpha of 0.26 leaves the rays about a quarter opaque.
    /// </summary>
    public static PanelSuccessSettings PanelSuccess =>
        Resources.Declare("PanelSuccessSettings", () => new PanelSuccessSettings
        {
            panelSuccessMainColor = Palette.Royal,
            panelSuccessRaduialRayonColor = Palette.White.WithAlpha(0.26f),
        });

    /// <summary>
    /// Skipping with and without a video are read from two separate values, so either can be
    /// allowed alone. The panel's angle is a literal here and has no entry in Values.
    /// </summary>
    public static PanelGameOverSettings PanelGameOver =>
        Resources.Declare("PanelGameOverSettings", () => new PanelGameOverSettings
        {
            canSkipLevelWithRvAtGameOverWithRV = Values.CanSkipWithVideo,
            canSkipLevelWithRvAtGameOverWithoutRV = Values.CanSkipWithoutVideo,
            anglePanelGameOVer = -7,
            panelGameOverMainColor = Palette.Red,
        });

    /// <summary>
    /// The start, next and claim buttons all use the same green but have an asset each, so one can
    /// be recoloured without the others.
    /// </summary>
    public static ButtonStartSettings ButtonStart => Resources.Declare(
        "ButtonStartSettings", () => new ButtonStartSettings { buttonStartMainCOlor = Palette.Green });

    public static ButtonNextLevelSettings ButtonNextLevel => Resources.Declare(
        "ButtonNextLevelSettings", () => new ButtonNextLevelSettings { buttonNextLevelMainColor = Palette.Green });

    public static ButtonRvClaimSettings ButtonClaim => Resources.Declare(
        "ButtonRvClaimSettings", () => new ButtonRvClaimSettings { buttonRvCLaimMainColor = Palette.Green });

    /// <summary>
    /// No initialiser is given, so the asset keeps the defaults of its type.
    /// </summary>
    public static RewardManagerSettings Rewards => Resources.Declare<RewardManagerSettings>("RewardManagerSettings");

    /// <summary>
    /// The three upgrades are assigned whether or not the buttons are in use, so the switch alone
    /// decides. Their order here is the order of the numbered buttons.
    /// </summary>
    public static UpgradeManagerSettings UpgradeRow =>
        Resources.Declare("UpgradeManagerSettings", () => new UpgradeManagerSettings
        {
            useUpgradeButtons = Values.UseUpgradeButtons,
            UpgradeButton1 = Upgrades.HookSpeed,
            UpgradeButton2 = Upgrades.SlowFoes,
            UpgradeButton3 = Upgrades.OfflineEarnings,
        });
}
