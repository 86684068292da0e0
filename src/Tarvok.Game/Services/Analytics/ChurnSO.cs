namespace Tarvok.Services;

/// <summary>A designer's review of where players leave. The game never reads it.</summary>
public sealed class ChurnSO : Asset
{
    public List<string> churnStringList = [];
    public List<LevelInterface> levels = [];
    public List<LevelInterface> levelOrdererdByChurn = [];
    public List<LevelChurn> levelChurnList = [];
}
