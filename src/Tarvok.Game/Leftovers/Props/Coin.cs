namespace Corvane.Orvel;

/// <summary>A coin that vanishes when its collector touches it.</summary>
public class Coin : Component, ITriggerListener, ICollisionListener
{
    /// <summary>The player's layer in the game that this coin was made for.</summary>
    public const int CollectorLayer = 8;

    public float rotationSpeed = 1;
    public Tween? tween;

    public void OnCollisionStarted(in Collision collision) => OnTriggerEntered(collision.Other);

    public void OnTriggerEntered(Collider other)
    {
        if (other.SceneObject.Layer != CollectorLayer)
            return;

        tween?.Kill();
        SceneObject.SetActive(false);
    }

    protected override void OnDestroyed()
    {
        tween?.Kill();
        tween = null;
    }
}
