namespace Tarvok.UI;

/// <summary>A panel with a slot for the next level's novelty and one for a later one. It takes no touches.</summary>
public sealed class UILevelFeaturePreviewPanel : UIPanelContainer
{
    public UIFeatureElement? nextFeature;
    public UIFeatureElement? laterFeature;

    protected override void OnCreated() => DOCLOSELevelFeaturePreviewPanel();

    public void DOOPENLevelFeaturePreviewPanel(SceneObject? objectToShow) =>
        Show(alpha: 1, interectable: false, blockraycast: false);

    public void DOOPENLevelFeaturePreviewPanelLATER(SceneObject? objectToShow) =>
        DOOPENLevelFeaturePreviewPanel(objectToShow);

    public void DOCLOSELevelFeaturePreviewPanel() => Hide();

    public override void Hide()
    {
        nextFeature?.CleanChildOfObjectToShowParent();
        laterFeature?.CleanChildOfObjectToShowParent();
        base.Hide();
    }
}
