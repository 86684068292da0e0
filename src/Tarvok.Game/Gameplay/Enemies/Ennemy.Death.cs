namespace Tarvok;

// How the enemy ends: torn apart, or taking the level with it.
public partial class Ennemy
{
    /// <summary>By this time the longest chain reaction is over, and nothing is left to move.</summary>
    private const float RemainsSeconds = 2;

    public void Die() => Die(ennemyBody.Die);

    /// <param name="action">What becomes of the body.</param>
    public void Die(Action action)
    {
        if (dying)
            return;

        foreach (var collider in AllInChildren<Collider>())
        {
            collider.IsEnabled = false;
            collider.SceneObject.Layer = LayersInt.DEAD;
        }

        shadow.SetActive(false);
        faceExpression.DeadFace();
        dying = true;
        action();
        foreach (var tip in AllInChildren<Tip>())
            tip.Retract();

        this.After(timeToFinish, FinishDying);
        this.After(RemainsSeconds, LayToRest);
    }

    /// <summary>The enemy has reached the player: it turns red, and ends the level unless killed in time.</summary>
    public void DoGameOver()
    {
        if (dying)
            return;

        PaintRed();
        this.After(gameOverTime, EndLevelIfAlive);
    }

    private void FinishDying()
    {
        ScoreManager.Instance?.IncrementStreak(gainedScore);
        ennemyDeath.Raise(SceneObject);
        TotallyFinished = true;
    }

    private void LayToRest() => rb.IsEnabled = ennemyAnimator.ennemyAnimator.IsEnabled = false;

    private void PaintRed()
    {
        var red = GameManager.ThemeColor(ColorsName.ennemyGameOver);
        foreach (var ball in AllInChildren<Ball>())
        {
            if (ball.FindInChildren<Renderer>() is not { } renderer)
                continue;

            if (ball.IsHead)
                renderer.Material.Color = red;
            else
                renderer.SharedMaterial = GlobalVariables.instance.ennemyGameOverMaterial;
        }
    }

    private void EndLevelIfAlive()
    {
        if (dying)
            return;

        Die();
        GameManager.instance?.OnGameOver();
    }
}
