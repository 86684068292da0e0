namespace Tarvok.Framework;

/// <summary>
/// Places pooled instances at local positions, and takes them back before the game scene is reloaded.
/// </summary>
public class Spawnable<T> : CvBehaviour
    where T : PooledTemplateBehaviour
{
    [Wired] public T template = null!;
    public List<Vector3> localPositions = [];
    public List<T> spawnedList = [];

    public virtual void SpawnAll() => spawnedList = localPositions.ConvertAll(Spawn);

    public virtual T Spawn(Vector3 at)
    {
        var instance = template.GetPooledInstance<T>(transform, worldPositionStay: true);
        instance.localPosition = at;
        instance.SetActive(true);
        return instance;
    }

    public virtual void MainSceneWillBeReloaded() => DespawnAll();

    public virtual void CvGameEvent_MainSceneWillBeReloaded() => DespawnAll();

    /// <summary>Returns every active instance of the template, whoever spawned it.</summary>
    public virtual void DespawnAll() => template.DespawnAll();

    protected override void OnCreated()
    {
        spawnedList = [];
        template.InitPool(CvPoolManager.instance?.Transform);
    }

    protected override void OnFirstFrame() => SpawnAll();
}
