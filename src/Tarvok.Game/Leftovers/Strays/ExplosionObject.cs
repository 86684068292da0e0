/// <summary>The pieces of an object that was blown apart.</summary>
public class ExplosionObject
{
    public List<BoxCollider> boxes = [];
    public List<PhysicsBody> rigs = [];
    public List<MeshHolder> mehFilters = [];
    public List<MeshRenderer> renderers = [];
}
