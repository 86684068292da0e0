namespace Tarvok.Framework;

/// <summary>
/// The instances of one template, on a persistent object of its own. A waiting instance is inactive and sits under
/// the pool; the one returned last is handed out first.
/// </summary>
public class ObjectPool : Component
{
    private readonly List<PooledTemplateBehaviour> _available = [];
    private readonly List<PooledTemplateBehaviour> _all = [];

    private ObjectPool(PooledTemplateBehaviour pooled) => template = pooled;

    public PooledTemplateBehaviour template { get; }

    public IReadOnlyList<PooledTemplateBehaviour> availableObjects => _available;

    public IReadOnlyList<PooledTemplateBehaviour> allObjects => _all;

    /// <summary>Instances made. Those lost with a scene stay counted until the next <see cref="ReturnAll"/>.</summary>
    public int allObjectCount { get; private set; }

    public static ObjectPool GetPool(PooledTemplateBehaviour template, Transform? poolParent)
    {
        var name = template.Name + " Pool";
        var host = poolParent is RectTransform ? RectTransform.Create(name, null).SceneObject : new SceneObject(name);
        host.Persist();
        Park(host.Transform, poolParent);

        var pool = host.Add(new ObjectPool(template));
        SceneLoader.Unloaded += pool.OnSceneUnloaded;
        return pool;
    }

    public PooledTemplateBehaviour GetObject()
    {
        var instance = TakeWaiting() ?? Make();
        instance.OnSpawned();
        return instance;
    }

    public PooledTemplateBehaviour GetObject(Transform? parent, bool worldPositionStay)
    {
        var instance = GetObject();
        instance.transform.SetParent(parent, worldPositionStay);
        return instance;
    }

    public PooledTemplateBehaviour GetObject(Vector3 pos)
    {
        var instance = GetObject();
        instance.position = pos;
        return instance;
    }

    public PooledTemplateBehaviour GetObject(Quaternion rot)
    {
        var instance = GetObject();
        instance.transform.Rotation = rot;
        return instance;
    }

    public PooledTemplateBehaviour GetObject(Vector3 pos, Quaternion rot)
    {
        var instance = GetObject(pos);
        instance.transform.Rotation = rot;
        return instance;
    }

    /// <summary>Takes an instance back. A second return is ignored, or two users would be handed one object.</summary>
    public void AddObject(PooledTemplateBehaviour obj)
    {
        if (obj.IsWaitingInPool || !obj.Exists)
            return;

        obj.IsWaitingInPool = true;
        obj.SceneObject.SetActive(false);
        Park(obj.transform, Transform);
        obj.OnDespawned();
        _available.Add(obj);
    }

    /// <summary>Adds one new instance to those that wait, leaving it as active as the template.</summary>
    public void DOInstantiate()
    {
        var instance = Make();
        instance.IsWaitingInPool = true;
        _available.Add(instance);
    }

    public void ReturnAll()
    {
        Purge();
        allObjectCount = _all.Count;
        for (var i = 0; i < allObjectCount; i++)
        {
            if (_all[i].SceneObject.IsActiveInHierarchy)
                _all[i].ReturnToPool();
        }
    }

    protected override void OnDestroyed() => SceneLoader.Unloaded -= OnSceneUnloaded;

    private static void Park(Transform child, Transform? parent) =>
        child.SetParent(parent, keepWorldPose: child is not RectTransform);

    private PooledTemplateBehaviour? TakeWaiting()
    {
        while (_available is [.., var last])
        {
            _available.RemoveAt(_available.Count - 1);
            if (!last.Exists)
                continue;

            last.IsWaitingInPool = false;
            last.SceneObject.SetActive(true);
            return last;
        }

        return null;
    }

    private PooledTemplateBehaviour Make()
    {
        var instance = template.Copy(Transform);
        instance.Pool = this;
        _all.Add(instance);
        allObjectCount++;
        return instance;
    }

    private void OnSceneUnloaded(Scene scene) => Purge();

    /// <summary>Forgets the instances that were moved into a scene and destroyed with it.</summary>
    private void Purge()
    {
        _all.RemoveAll(static instance => !instance.Exists);
        _available.RemoveAll(static instance => !instance.Exists);
    }
}
