namespace Tarvok.Framework;

/// <summary>The score of the current run. It starts from 0 at every launch.</summary>
public class Score : SOSingleton<Score>
{
    public const string BinaryPrefs_Score = "BinaryPrefs_Score";

    private int m_score;

    public static int score
    {
        get => instance.m_score;
        set => instance.m_score = value;
    }

    public static int value
    {
        get => score;
        set => score = value;
    }

    public static int Get() => score;

    /// <summary>Clears the saved entry only; the run keeps its score.</summary>
    public void DOReset() => BinaryPrefs.SetInt(BinaryPrefs_Score, 0);
}
