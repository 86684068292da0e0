/*
 * Declares each feature switch as a GlobalBool. Those with a Resource attribute can also be found
 * by path, made of the switch folder and the very name passed to Bool, so the two literals must
 * stay equal. As the lists in Settings.ABTests decide at start-up, changing a default here is not
 * enough to turn a listed feature on or off: move it to another list too.
 */
namespace Tarvok.Content;

/// <summary>
/// The feature switches. At start-up each takes the value of its list in <see cref="Settings.ABTests"/>.
/// </summary>
public static partial class Values
{
    /// <summary>
    /// Attribute arguments must be compile-time constants, so this has to stay a const. It is
    /// joined to the name without adding a separator.
    /// </summary>
    private const string Switches = ABTestHandlerInterface.SwitchFolder;

    [Resource(Switches + "USE_SHOP")]
    public static GlobalBool UseShop => Bool("USE_SHOP", true);

    [Resource(Switches + "SHOW_SHOP_PAGE_1")]
    public static GlobalBool ShowShopPage1 => Bool("SHOW_SHOP_PAGE_1", true);

    [Resource(Switches + "SHOW_SHOP_PAGE_2")]
    public static GlobalBool ShowShopPage2 => Bool("SHOW_SHOP_PAGE_2", true);

    [Resource(Switches + "SHOW_SHOP_PAGE_3")]
    public static GlobalBool ShowShopPage3 => Bool("SHOW_SHOP_PAGE_3", true);

    [Resource(Switches + "USE_CHEST_ROOM")]
    public static GlobalBool UseChestRoom => Bool("USE_CHEST_ROOM", true);

    /// <summary>
    /// Also in ToDisableIfContreABTest, like UseWheelOfFortune and UseQuests, so CounterTest
    /// governs these three.
    /// </summary>
    [Resource(Switches + "USE_DAILY_GIFT")]
    public static GlobalBool UseDailyGift => Bool("USE_DAILY_GIFT", true);

    [Resource(Switches + "USE_PROGRESSION_SKIN_END")]
    public static GlobalBool UseSkinProgression => Bool("USE_PROGRESSION_SKIN_END", true);

    [Resource(Switches + "USE_WHEEL_OF_FORTUNE")]
    public static GlobalBool UseWheelOfFortune => Bool("USE_WHEEL_OF_FORTUNE", true);

    [Resource(Switches + "USE_QUEST")]
    public static GlobalBool UseQuests => Bool("USE_QUEST", true);

    [Resource(Switches + "USE_SOUND")]
    public static GlobalBool UseSound => Bool("USE_SOUND", true);

    /// <summary>
    /// Both stand among the cancelled tests and default to false, and neither has a resource path.
    /// </summary>
    public static GlobalBool SkipLevelWithVideo => Bool("SKIP_LVL_WITH_RV_WHEN_LOSE", false);
    public static GlobalBool SkipLevelWithoutVideo => Bool("SKIP_LVL_WITHOUT_RV_WHEN_LOSE", false);

    /// <summary>While it is on, the retention features are off, to measure what they bring.</summary>
    public static GlobalBool CounterTest => Bool("CONTRE_ABTEST", false);
}
