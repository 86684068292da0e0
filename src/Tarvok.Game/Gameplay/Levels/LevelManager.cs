using Corvane.Internal;

/// <summary>This game's level list.</summary>
public sealed class LevelManager : LevelManagerInterface
{
    /// <summary>For a screen that lets the player choose a level.</summary>
    public List<UILevelDataSO> levelIconList = [];

    public static new LevelManager instance => (LevelManager)LevelManagerInterface.instance;
}
