namespace Tarvok.Framework;

/// <summary>Hides a renderer that is there only as a guide for whoever lays out the scene.</summary>
public class DisableRendererAtStart : Component
{
    [Wired] public Renderer myRenderer = null!;

    protected override void OnCreated() => myRenderer.IsEnabled = false;
}
