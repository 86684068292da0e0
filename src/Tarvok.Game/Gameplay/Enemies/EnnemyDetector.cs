namespace Tarvok;

/// <summary>The trigger around an enemy by which, when knocked back, it bowls over those behind it.</summary>
public class EnnemyDetector : Component, ITriggerListener
{
    [Wired] public Ennemy ennemyOn = null!;
    public float forceFactor = 50;

    public void OnTriggerEntered(Collider other)
    {
        if (other.SceneObject.Layer != LayersInt.ENNEMY || !ennemyOn.Recoiling)
            return;

        if (other.FindInParents<Ennemy>() is { Recoiling: false } neighbour)
            neighbour.Hit(Vector3.Zero, ennemyOn.Velocity * forceFactor);
    }
}
