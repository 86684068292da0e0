using System.Globalization;

namespace Tarvok.Services;

/// <summary>The custom events that the shop, the upgrades and the reward features all report.</summary>
public static class RewardAnalytics
{
    private static int GameCount => CvAnalytics.instance.OrNull()?.gameCount ?? 0;

    public static void VideoWatched(string source) => Track("RV_Watched", new() { ["source"] = source });

    public static void ModuleOpened(string module) =>
        Track("Module_Open", new() { ["game_count"] = GameCount, ["module_Type"] = module });

    /// <summary>Something of a type was had from a source. The balance is a count of skins, or a level.</summary>
    public static void Transaction(string type, string source, int balance) => Track("Transaction", new()
    {
        ["game_count"] = GameCount,
        ["type"] = type,
        ["source"] = source,
        ["balance"] = balance.ToString(CultureInfo.InvariantCulture),
    });

    private static void Track(string name, Dictionary<string, object> properties) =>
        CvAnalytics.TrackCustomEvent(name, properties, "custom");
}
