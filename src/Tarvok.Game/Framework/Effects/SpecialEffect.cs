namespace Tarvok.Framework;

/// <summary>Marks an effect that old devices never show.</summary>
public class SpecialEffect : Component
{
    public GlobalBool? isOldDevice;

    protected override void OnCreated()
    {
        if (isOldDevice is null)
            IsEnabled = false;
    }

    protected override void OnEnabled()
    {
        if (isOldDevice is { value: true })
            SceneObject.SetActive(false);
    }
}
