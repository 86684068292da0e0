/// <summary>Sits on a diamond's trigger and tells its container of contacts.</summary>
public class DiamondCollisionListener : Component, ITriggerListener
{
    [Wired] public DiamondContainer diamondContainer = null!;

    public void OnTriggerEntered(Collider other) => diamondContainer.DOOnTriggerEnter(other);
}
