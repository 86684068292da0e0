namespace Tarvok.Framework;

/// <summary>The best score of all runs, kept in the save store.</summary>
public class BestScore : SOSingleton<BestScore>
{
    public const string BinaryPrefs_BestScore = "BinaryPrefs_BestScore";

    public static int bestScore
    {
        get => BinaryPrefs.GetInt(BinaryPrefs_BestScore, 0, 0, int.MaxValue);
        set => BinaryPrefs.SetInt(BinaryPrefs_BestScore, value);
    }

    public static int value
    {
        get => bestScore;
        set => bestScore = value;
    }

    public static int Get() => bestScore;

    public void DOReset() => bestScore = 0;
}
