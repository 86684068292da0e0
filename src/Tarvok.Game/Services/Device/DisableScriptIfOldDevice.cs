namespace Tarvok.Services;

/// <summary>Switches off components that an old device cannot afford.</summary>
public sealed class DisableScriptIfOldDevice : Component
{
    [Wired] public GlobalBool isOldDevice = null!;
    public List<Component?> scripts = [];

    protected override void OnCreated()
    {
        if (isOldDevice.value)
        {
            foreach (var script in scripts)
                script.OrNull()?.IsEnabled = false;
        }

        IsEnabled = false;
    }
}
