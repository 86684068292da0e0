namespace Tarvok.Platform;

/// <summary>Tells the <see cref="IPressListener"/>s of the collider under a finger that has just come down.</summary>
internal static class ColliderPresses
{
    public static void Deliver()
    {
        if (!Touch.WasPressed || Touch.IsOverInterface || Camera.Main is not { } camera)
            return;
        if (!Physics.Raycast(camera.ScreenPointToRay(Touch.Position), out var hit, float.MaxValue, camera.CullingMask))
            return;

        foreach (var component in hit.Collider.SceneObject.Components.ToArray())
        {
            if (component.IsRunning && component is IPressListener listener)
                Log.Guard(listener.OnPressed);
        }
    }
}
