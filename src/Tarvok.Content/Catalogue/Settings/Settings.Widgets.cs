/*
 * Gathers the icons, colours and sizes of the dormant widgets, one asset for each. Most entries
 * come from the shared palette and icons, so a change there shows here too. The switch of the grid
 * bonus and the scale of the star panel come from Values, which is the place to change them.
 */
namespace Tarvok.Content;

/// <summary>The look of the widgets that the shipped game holds but does not show.</summary>
public static partial class Settings
{
    /// <summary>
    /// The button is pink with a white icon and border; the bar sets a white border around indigo.
    /// Changing a back colour to white would hide what lies on it.
    /// </summary>
    public static FeverSettings Fever => Resources.Declare("FeverSettings", () => new FeverSettings
    {
        gradientFever = Shapes.Bar,
        feverIcon = Icons.Lightning,
        incrementalSmoothSpeed = 3,
        feverBarBack = Palette.Indigo,
        feverBarBorder = Palette.White,
        feverButtonBorderColor = Palette.White,
        feverButtonBackColor = Palette.Pink,
        feverButtonRayonColor = Palette.Yellow,
        feverButtonIconColor = Palette.White,
    });

    public static ProgressBarIconSettings ProgressBarIcon =>
        Resources.Declare("ProgressBarIconSettings", () => new ProgressBarIconSettings
        {
            spriteBarIcon = Icons.Skull,
            scaleIcon = true,
            colorBarIconBack = Palette.Indigo,
            colorBarIconMain = Palette.Blue,
        });

    /// <summary>
    /// Start and unlocked circles are green, the others and the line grey. Both outlines are white,
    /// so the fill alone tells the states apart.
    /// </summary>
    public static ProgressBarGridSettings ProgressBarGrid =>
        Resources.Declare("ProgressBarGridSettings", () => new ProgressBarGridSettings
        {
            colorCircle = Palette.Grey,
            colorCircleOutline = Palette.White,
            colorCircleStart = Palette.Green,
            colorCircleOutlineStart = Palette.White,
            colorCircleUnlockedBack = Palette.Green,
            colorLineBackground = Palette.Grey,
        });

    /// <summary>
    /// The switch starts off, as Values.UseGridStepBonus is declared with false.
    /// </summary>
    public static GridBonusSettings GridBonus => Resources.Declare("GridBonusSettings", () => new GridBonusSettings
    {
        USE_GRID_STEP_BONUS = Values.UseGridStepBonus,
        colorInner = Palette.Blue,
        colorLastIcon = Palette.Pink,
    });

    /// <summary>
    /// The scale is 0.68 by default. The empty star is fetched by its sprite name, the full one is
    /// the shared icon.
    /// </summary>
    public static StarPanelSettings StarPanel => Resources.Declare("StarPanelSettings", () => new StarPanelSettings
    {
        imageStarEmpty = Art.Sprite("star-empty"),
        imageStarFull = Icons.Star,
        scale = Values.StarPanelScale,
    });

    public static PanelMunitionSettings Munition => Resources.Declare(
        "PanelMunitionSettings", () => new PanelMunitionSettings { munitionItemTemplate = MunitionRow.Round });
}
