namespace Tarvok;

/// <summary>Gives a coin for each enemy that dies, except the one that dies of ending the level.</summary>
public sealed class KillReward : Component
{
    [Wired] public CvGameEvent onCollectCoin = null!;

    /// <summary>Raised with the place where the enemy was.</summary>
    [Wired] public CvGameEventVector3 onCoinFound = null!;

    public void OnEnnemyDeath(SceneObject ennemy)
    {
        if (!GameManager.IsLevelRunning)
            return;

        onCollectCoin.Raise();
        onCoinFound.Raise(ennemy.Transform.Position);
    }
}
