/// <summary>The base of triggers that destroy what enters them.</summary>
public class DestroyerBase : CvBehaviour, ITriggerListener
{
    public virtual void OnTriggerEntered(Collider other) { }
}
