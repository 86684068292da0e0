namespace Tarvok.Framework;

/// <summary>Publishes a scene object in a global value, for components of other scenes to reach.</summary>
public class DORefSceneObjectInGlobalSceneObject : Component
{
    [Wired] public SceneObject sceneObject = null!;
    [Wired] public GlobalSceneObject globalSceneObject = null!;

    protected override void OnCreated() => globalSceneObject.value = sceneObject;
}
