namespace Tarvok.Platform;

/// <summary>Keeps at most one of its toggles on, whether or not they are showing.</summary>
public sealed class ToggleGroup : Component
{
    private readonly List<Toggle> _toggles = [];

    /// <summary>Whether the player may switch off the one that is on. Code always may.</summary>
    public bool AllowSwitchOff { get; set; }

    internal void Join(Toggle toggle)
    {
        if (_toggles.Contains(toggle))
            return;

        _toggles.Add(toggle);
        if (toggle.IsOn)
            SwitchOffAllBut(toggle);
    }

    internal void Leave(Toggle toggle) => _toggles.Remove(toggle);

    internal void SwitchOffAllBut(Toggle chosen)
    {
        foreach (var toggle in _toggles.FindAll(toggle => toggle != chosen && toggle.Exists))
            toggle.IsOn = false;
    }
}
