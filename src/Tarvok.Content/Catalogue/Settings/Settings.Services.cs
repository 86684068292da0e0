/*
 * Builds the settings of the hub, the A/B tests and the services, each through a property that
 * hands Resources.Declare a name and, where fields need filling, a factory. ABTests draws its
 * entries from the switches in Values, so a switch listed here is governed by its list as well as
 * by its own default.
 */
namespace Tarvok.Content;

/// <summary>The hub, the tests and the outside services. No address is set, so nothing leaves the machine.</summary>
public static partial class Settings
{
    /// <summary>
    /// The cohort NO_SHADOW is spelled like the asset name of Values.NoShadow, which ABTests lists
    /// as running; rename neither alone.
    /// </summary>
    [Resource(ServiceSettings.ResourcePath)]
    public static ServiceSettings Services =>
        Resources.Declare("ServiceSettings", () => new ServiceSettings { Cohorts = ["CONTROL", "NO_SHADOW"] });

    /// <summary>
    /// The f suffix keeps the division from giving 0, as 1 / 60 would. The fixed step equals one
    /// frame at the target rate, and 0.2 seconds spans 12 such steps at 60 or 6 at 30.
    /// </summary>
    [Resource(CvHubSettings.ResourcePath)]
    public static CvHubSettings Hub => Resources.Declare("___CvHubSettings", () => new CvHubSettings
    {
        nameDefault = Application.Name,
        bundleVersion = Application.Version,
        bundleIdentifierDefault = Application.Identifier,
        _60fps = new() { targetFrameRate = 60, fixedDeltaTime = 1 / 60f, maximumDeltaTime = 0.2f },
        _30fps = new() { targetFrameRate = 30, fixedDeltaTime = 1 / 30f, maximumDeltaTime = 0.2f },
    });

    /// <summary>
    /// The lists agree with the defaults in Values: validated switches start true, cancelled and
    /// running ones false. The three in ToDisableIfContreABTest are validated too, so they belong
    /// in both lists.
    /// </summary>
    [Resource(CvABTests.ResourcePath)]
    public static CvABTests ABTests => Resources.Declare("ABTests", () => new CvABTests
    {
        RunningABTests = [Values.CounterTest, Values.NoShadow],
        ValidatedABTests =
        [
            Values.UseShop, Values.ShowShopPage1, Values.ShowShopPage2, Values.ShowShopPage3,
            Values.UseChestRoom, Values.UseDailyGift, Values.UseSkinProgression, Values.UseWheelOfFortune,
            Values.UseQuests, Values.UseSound,
        ],
        // This game's levels cannot be skipped.
        CanceledABTests = [Values.SkipLevelWithVideo, Values.SkipLevelWithoutVideo],
        ToDisableIfContreABTest = [Values.UseDailyGift, Values.UseWheelOfFortune, Values.UseQuests],
    });

    public static RemoteConfigDefaultValue RemoteDefaults =>
        Resources.Declare<RemoteConfigDefaultValue>("RemoteConfigDefaultValue");

    public static AnalyticsEventValidator AnalyticsValidator =>
        Resources.Declare<AnalyticsEventValidator>("AnalyticsEventValidator");
}
