namespace Tarvok.Services;

/// <summary>A designer's note of the percentage of players who go on after a level.</summary>
public sealed class LevelChurn(int levelNum, LevelInterface? level, float churn)
{
    public int levelNum = levelNum;
    public LevelInterface? level = level;
    public float churn = churn;
    public int maxAcceptable = 95;
    public bool updated;

    public Color GetCol() => churn > maxAcceptable ? Color.Green : Color.Red;
}
