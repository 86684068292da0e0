namespace Tarvok.Framework;

/// <summary>Activates the listed objects, in order, at its first frame.</summary>
public class ObjectsToActivateAtStart : Component
{
    public List<SceneObject> toActivate = [];

    protected override void OnFirstFrame() => toActivate.enableAll();
}
