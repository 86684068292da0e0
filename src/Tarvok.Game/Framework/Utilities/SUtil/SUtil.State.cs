/*
 * Holds values of two lifetimes: the aspect ratio switch and the ranking last for the launch,
 * while the scores and the tips counter go to the preferences. Reads of saved values default to 0
 * and pass 0 as the lower limit. The scores are flushed at each write; the tips counter is only
 * set.
 */
namespace Tarvok.Framework;

/// <summary>What is remembered for the launch, and what is saved.</summary>
public static partial class SUtil
{
    /// <summary>
    /// These keys identify data already saved by players; with a changed key the old value is no
    /// longer found.
    /// </summary>
    private const string CumulatedScoreKey = "cumulatedScore";
    private const string PreviousCumulatedScoreKey = "cumulatedScore_previous";
    private const string TipsCountKey = "TIPS COUNT";

    private static readonly LaunchLocal<bool> AspectRatioUtility = new();
    /// <summary>
    /// Reads as rank 1 until a ranking is set.
    /// </summary>
    private static readonly LaunchLocal<int> Ranking = new(() => 1);

    public static IReadOnlyList<string> tipsList { get; } =
    [
        "Tips\nTouch and move your finger on the screen to move the ball.",
        "Tips\nYou can eat everything... if it is smaller than you.",
        "Tips\nMore you eat... bigger you are.",
        "Tips\nYou can eat the other players... if you are bigger.",
        "Tips\nEat the other player give a lot of points.",
        "Tips\nIf you are ranked #1 at the end, you win.",
        "Tips\nIf you eat a big player, you earn more points.",
    ];

    public static bool enableAspectRatioUtility
    {
        get => AspectRatioUtility.Value;
        set => AspectRatioUtility.Value = value;
    }

    public static int currentRanking
    {
        get => Ranking.Value;
        set => Ranking.Value = value;
    }

    public static int cumulatedScore
    {
        get => Preferences.GetInt(CumulatedScoreKey, 0, 0, int.MaxValue);
        set => SaveNow(CumulatedScoreKey, value);
    }

    public static int cumulatedScore_previous
    {
        get => Preferences.GetInt(PreviousCumulatedScoreKey, 0, 0, int.MaxValue);
        set => SaveNow(PreviousCumulatedScoreKey, value);
    }

    /// <summary>
    /// Reading tips raises this by one, and nothing here winds it back. Starting from 0, the eighth
    /// read passes 7 to Get, beyond the last index of 6, so Get has to accept such numbers.
    /// </summary>
    public static int tipsCount
    {
        get => Preferences.GetInt(TipsCountKey, 0, 0, int.MaxValue);
        set => Preferences.SetInt(TipsCountKey, value);
    }

    /// <summary>Each read gives the next tip.</summary>
    public static string tips => tipsList.Get(tipsCount++);

    /// <summary>
    /// The flush has to follow the set, or it would write out the preferences without the new
    /// value.
    /// </summary>
    private static void SaveNow(string key, int value)
    {
        Preferences.SetInt(key, value);
        Preferences.Flush();
    }
}
