namespace Tarvok.UI;

/// <summary>Holds the privacy button for a consent flow, of which this game needs none.</summary>
public sealed class GDPRHandler : Component
{
    public SceneObject? buttonGDPR;

    protected override void OnCreated() => buttonGDPR ??= FindInChildren<ButtonGDPR>()?.SceneObject;

    public void TestGDPR() { }

    public void OnGameManagerHasStarted() { }
}
