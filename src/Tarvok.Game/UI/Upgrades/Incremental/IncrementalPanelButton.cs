namespace Tarvok.UI;

/// <summary>One tab of the tabbed upgrade panel.</summary>
public class IncrementalPanelButton : Component
{
    public readonly Response<IncrementalPanelButton> OnButtonClickedEvent = new();

    public SceneObject? soonGO;
    [Wired] public IncrementalPanelConfig Config = null!;
    [Wired] public Button Button = null!;

    /// <summary>The panel takes on the colours of these two while the tab is selected.</summary>
    [Wired] public Image BG = null!, BGOutline = null!;

    /// <summary>The hand does not point here until that tab's upgrade has been bought.</summary>
    public IncrementalPanelButton? upgradableIfUnlocked;

    public void Refresh(IncrementalPanelButton selected)
    {
        soonGO?.SetActive(Config.AVAILABLE_SOON);
        Button.Interactable = selected != this && !Config.AVAILABLE_SOON;
    }

    /// <summary>Publishes the value of the level reached.</summary>
    public virtual void UpdateDatas()
    {
        soonGO?.SetActive(Config.AVAILABLE_SOON);
        Config.VALUE_TO_USE.value = Config.GetValuePourcentForLevel(Config.Level);
    }

    public bool ShouldShowTutorial(double coins) =>
        Config is { alreadyUpdatedOneTime: false, AVAILABLE_SOON: false, IsMaxedOut: false }
        && coins >= Config.GetPrice(Config.Level)
        && upgradableIfUnlocked is null or { Config.Level: > 0 };

    public void OnButtonClicked() => OnButtonClickedEvent.Invoke(this);
}
