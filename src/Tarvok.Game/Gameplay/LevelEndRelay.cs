namespace Tarvok;

/// <summary>Parts the level-completed event into a win and a loss, for handlers that want only one of them.</summary>
public sealed class LevelEndRelay : Component
{
    public Response won = new();
    public Response lost = new();

    public void OnLevelCompleted(int level, bool isWon, int score) => (isWon ? won : lost).Invoke();
}
