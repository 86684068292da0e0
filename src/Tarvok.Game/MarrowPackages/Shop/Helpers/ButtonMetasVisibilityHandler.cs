namespace MarrowPackages.Tool.Shop;

/// <summary>Keeps the menu's shop, wheel and free-chest buttons away until the feature switches are known.</summary>
public class ButtonMetasVisibilityHandler : Component
{
    public ShopButton? shopButton;
    public ButtonWOF? buttonWOF;
    public FreeChestButton? freeChestButton;

    private bool isInit;

    public void OnABTestInitialized()
    {
        if (!ABTestHandlerInterface.isInit || isInit)
            return;

        // Being enabled afresh makes each button decide again whether it may be used.
        isInit = true;
        SetButtonsActive(false);
        SetButtonsActive(true);
        IsEnabled = false;
    }

    protected override void OnCreated()
    {
        SetButtonsActive(false);
        OnABTestInitialized();
    }

    protected override void OnFrame() => OnABTestInitialized();

    private void SetButtonsActive(bool isActive)
    {
        foreach (var button in (ReadOnlySpan<Component?>)[shopButton, buttonWOF, freeChestButton])
            button?.SceneObject.SetActive(isActive);
    }
}
