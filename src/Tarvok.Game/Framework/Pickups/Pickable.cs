namespace Tarvok.Framework;

/// <summary>A pooled object that is picked up by touching it.</summary>
public class Pickable : PooledTemplateBehaviour, ITriggerListener, ICollisionListener
{
    public virtual void OnPicked() { }

    public virtual void OnTriggerEntered(Collider other) => OnPicked();

    public virtual void OnCollisionStarted(in Collision collision) => OnPicked();
}
