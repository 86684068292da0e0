namespace Tarvok.Framework;

/// <summary>Keeps its object through scene loads.</summary>
public class DontDestroyMeOnLoad : Component
{
    protected override void OnCreated() => SceneObject.Persist();
}
