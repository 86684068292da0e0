namespace Tarvok.UI;

/// <summary>Whether shots are counted on screen, and with what icon.</summary>
public sealed class PanelMunitionSettings : Asset
{
    public bool usePanelMunition;
    [Wired] public MunitionItem munitionItemTemplate = null!;

    /// <summary>The icons made in advance, which is the most that a level can show.</summary>
    public int poolCount = 20;
}
