namespace Tarvok.Framework;

/// <summary>Deactivates the listed objects, in order, at its first frame.</summary>
public class ObjectsToDesactivateAtStart : Component
{
    public List<SceneObject> toDesactivate = [];

    protected override void OnFirstFrame() => toDesactivate.disableAll();
}
