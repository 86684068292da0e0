namespace Tarvok.Framework;

/// <summary>
/// A component that is pooled. On the template it owns the pool and hands out instances; on an instance it knows the
/// pool to return to.
/// </summary>
public class PooledTemplateBehaviour : TemplateBehaviour
{
    /// <summary>How many instances are made when the pool is created.</summary>
    public int prepoolTotal;

    /// <summary>Frames between those instances; 0 or less makes them all at once.</summary>
    public int frameBetweenSpawn;

    /// <summary>The instances numbered 0 to this are made without waiting.</summary>
    public int numOfInstanceWithNoWait;

    /// <summary>On an instance: the pool that made it. Null for an object placed directly in a scene.</summary>
    [NotCopied] public ObjectPool? Pool;

    [NotCopied] private ObjectPool? poolInstanceForTemplate;

    /// <summary>True from an instance's return until its next take.</summary>
    [NotCopied] internal bool IsWaitingInPool;

    private ObjectPool TemplatePool => poolInstanceForTemplate.OrNull()
        ?? throw new InvalidOperationException($"{Name} has no pool. Call InitPool first.");

    /// <summary>Creates the template's pool, unless it has one, and fills it.</summary>
    public void InitPool(Transform? allPoolParent = null)
    {
        if (poolInstanceForTemplate.Exists)
            return;

        poolInstanceForTemplate = ObjectPool.GetPool(this, allPoolParent);
        if (frameBetweenSpawn > 0 && prepoolTotal > 0)
            StaticRoutineRunner.DoRoutine(PrefillSlowly(poolInstanceForTemplate));
        else
            Prefill(poolInstanceForTemplate);
    }

    public T GetPooledInstance<T>()
        where T : PooledTemplateBehaviour => (T)TemplatePool.GetObject();

    public T GetPooledInstance<T>(Transform? parent, bool worldPositionStay)
        where T : PooledTemplateBehaviour => (T)TemplatePool.GetObject(parent, worldPositionStay);

    public T GetPooledInstance<T>(Vector3 pos)
        where T : PooledTemplateBehaviour => (T)TemplatePool.GetObject(pos);

    public T GetPooledInstance<T>(Quaternion rotation)
        where T : PooledTemplateBehaviour => (T)TemplatePool.GetObject(rotation);

    public T GetPooledInstance<T>(Vector3 pos, Quaternion rotation)
        where T : PooledTemplateBehaviour => (T)TemplatePool.GetObject(pos, rotation);

    /// <summary>Returns every active instance of this template to its pool.</summary>
    public void DespawnAll() => poolInstanceForTemplate.OrNull()?.ReturnAll();

    public List<PooledTemplateBehaviour> GetAllObjects() => [.. TemplatePool.allObjects];

    /// <summary>An instance without a living pool is destroyed instead.</summary>
    public void ReturnToPool()
    {
        if (Pool.OrNull() is { } pool)
            pool.AddObject(this);
        else
            SceneObject.Destroy();
    }

    public virtual void OnSpawned() { }

    public virtual void OnDespawned() { }

    private void Prefill(ObjectPool pool)
    {
        var taken = new List<PooledTemplateBehaviour>();
        while (taken.Count < prepoolTotal)
            taken.Add(pool.GetObject());
        taken.ForEach(pool.AddObject);
    }

    private IEnumerator<Wait> PrefillSlowly(ObjectPool pool)
    {
        var taken = new List<PooledTemplateBehaviour>();
        for (var i = 0; i < prepoolTotal && pool.Exists; i++)
        {
            taken.Add(pool.GetObject());
            if (i > numOfInstanceWithNoWait)
                yield return Wait.Frames(frameBetweenSpawn);
        }

        taken.ForEach(instance => instance.ReturnToPool());
        yield return Wait.NextFrame;
    }
}
