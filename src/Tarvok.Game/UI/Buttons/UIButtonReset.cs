namespace Tarvok.UI;

/// <summary>The success panel's optional button that plays the level again.</summary>
public sealed class UIButtonReset : Component
{
    [Wired] public GlobalBool useResetButton = null!;
    [Wired] public CanvasGroup canvasGroup = null!;
    [Wired] public Image imageOutline = null!;
    [Wired] public Image imageMain = null!;
    [Wired] public Image imageIcon = null!;

    protected override void OnCreated()
    {
        if (!useResetButton.value)
            SceneObject.Destroy();
    }

    protected override void OnFirstFrame()
    {
        var look = ButtonNextLevelSettings.instance;
        imageOutline.Color = look.buttonNextLevelOulineColor;
        imageIcon.Color = look.buttonNextLevelTextColor;
        imageMain.Color = look.buttonNextLevelMainColor;
    }

    public void Show()
    {
        canvasGroup.Alpha = 0;
        canvasGroup.FadeIn();
    }

    /// <summary>Takes back the level that the win added. The reload is up to the button's other bindings.</summary>
    public void OnClicked()
    {
        CurrentLevel.instance.currentLevel--;
        Log.Info("to do to do to do");
    }

    public void OnClickedButtonNextLevel() => canvasGroup.FadeOutAndDeactivate();
}
