namespace Tarvok;

/// <summary>Holds a body's parts still until they are let go.</summary>
public class Ragdoll : Component
{
    public List<Collider> colliders = [];
    public List<PhysicsBody> rigidBodies = [];
    public PhysicsBody? rootRb;

    /// <summary>Lists every collider and body on and under the object.</summary>
    public void Init()
    {
        colliders = AllInChildren<Collider>();
        rigidBodies = AllInChildren<PhysicsBody>();
    }

    public void StartRagdoll(int layer)
    {
        foreach (var part in colliders)
        {
            part.IsEnabled = true;
            part.SceneObject.Layer = layer;
        }

        rigidBodies.ForEach(body => body.IsKinematic = false);
    }

    protected override void OnCreated()
    {
        colliders.ForEach(part => part.IsTrigger = true);
        rigidBodies.ForEach(body => body.IsKinematic = true);
    }
}
