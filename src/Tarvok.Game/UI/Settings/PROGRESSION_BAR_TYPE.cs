namespace Tarvok.UI;

/// <summary>Which display shows the progress through a level.</summary>
public enum PROGRESSION_BAR_TYPE
{
    BAR = 0,
    BAR_RACE = 1,
    BAR_ICON = 2,
    GRIDS = 3,

    /// <summary>No visible bar. The plain bar still runs, hidden, because its completion wins the level.</summary>
    NOTHING = 4,
}
