namespace Tarvok.Framework;

/// <summary>Has the pool manager take its instances back before the game scene is reloaded.</summary>
public class CvPoolManagerEventHandler : Component
{
    private ICvPoolManager? _poolManager;

    public void DespawnAll() => _poolManager?.DespawnAll();

    public void MainSceneWillBeReloaded() => DespawnAll();

    protected override void OnCreated()
    {
        _poolManager = SceneGraph.Find<ICvPoolManager>();
        SceneObject.Persist();
    }
}
