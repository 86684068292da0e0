namespace Tarvok.UI;

/// <summary>The choice of progress display, and the texts and colours that the menus share.</summary>
public sealed class MenuManagerSettings : SOSingleton<MenuManagerSettings>
{
    public string bandeauBonusText = "BONUS LEVEL";
    public PROGRESSION_BAR_TYPE PROGRESSION_BAR_TYPE = PROGRESSION_BAR_TYPE.BAR;

    /// <summary>The steps-to-bonus strip is in use, and takes the place of the level text.</summary>
    [Wired] public GlobalBool USE_GRID_STEP_BONUS = null!;

    public ProgressBarSettings? progressBarSettings;
    public ProgressBarRaceSettings? progressBarRaceSettings;
    [Wired] public ProgressBarGridSettings progressBarGridSettings = null!;
    [Wired] public ProgressBarIconSettings progressBarIconSettings = null!;
    public GridBonusSettings? gridBonusSettings;

    /// <summary>Without a template, points are scored with no floating text.</summary>
    public ITextScoreInGame? textScoreInGameUiTemplate;

    public Color loadingPageBackgroundColor = Color.Blue;
    public bool showProgressionWhenGameHasStarted = true;
    public Color textLevelColor = Color.White;
    public Color textScoreColor = Color.White;
    public Color bonusLevelBandeauColor = Color.Magenta;
    public Color bonusLevelProgressionBackColor = Color.Blue;
    public Color bonusLevelProgressionFillColor = Color.Magenta;

    public bool IS_NOTHING => PROGRESSION_BAR_TYPE == PROGRESSION_BAR_TYPE.NOTHING;
    public bool IS_BAR => PROGRESSION_BAR_TYPE == PROGRESSION_BAR_TYPE.BAR;
    public bool IS_BAR_ICON => PROGRESSION_BAR_TYPE == PROGRESSION_BAR_TYPE.BAR_ICON;
    public bool IS_GRID => PROGRESSION_BAR_TYPE == PROGRESSION_BAR_TYPE.GRIDS;

    public bool _displayTextScore =>
        Resources.Load<GlobalBool>("MenuManager/Global Varialbles/Display Text Score") is { value: true };
}
