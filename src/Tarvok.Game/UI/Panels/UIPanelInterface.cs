namespace Tarvok.UI;

/// <summary>A screen of the interface. It stays active to hear events while its container is hidden.</summary>
public class UIPanelInterface : CvBehaviour
{
    [Wired] public UIPanelContainer container = null!;

    public bool IS_LEVEL_BONUS => Resources.Load<GlobalBool>("IS_LEVEL_BONUS") is { value: true };

    protected override void OnFirstFrame() => container.Hide();
}
