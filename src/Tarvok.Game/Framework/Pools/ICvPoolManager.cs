namespace Tarvok.Framework;

/// <summary>The base of pool managers: a persistent object at the origin, under which pools are kept.</summary>
public class ICvPoolManager : Component
{
    public virtual void DespawnAll() { }

    public virtual void Despawn(Transform target) { }

    protected override void OnCreated()
    {
        SceneObject.Persist();
        Transform.Position = Vector3.Zero;
        Transform.Rotation = Quaternion.Identity;
        Transform.LocalScale = Vector3.One;
    }
}
