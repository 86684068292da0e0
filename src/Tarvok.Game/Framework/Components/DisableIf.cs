namespace Tarvok.Framework;

/// <summary>Deactivates its object if a flag is on at its first frame. It decides only once.</summary>
public class DisableIf : Component
{
    [Wired] public GlobalBool condition = null!;

    protected override void OnFrame()
    {
        if (condition.value)
            SceneObject.SetActive(false);
        else
            IsEnabled = false;
    }
}
