namespace Tarvok.UI;

/// <summary>A button that claims coins. It is shown at twice the size it is laid out at.</summary>
public sealed class UIButtonClaim : Component
{
    public const float ShownScale = 2;

    private const float Seconds = 0.3f;

    [Wired] public CanvasGroup canvasGroup = null!;
    [Wired] public Image imageOutline = null!;
    [Wired] public Label text = null!;
    [Wired] public Image imageMain = null!;

    protected override void OnFirstFrame()
    {
        var look = ButtonRvClaimSettings.instance;
        imageOutline.Color = look.buttonRvCLaimOulineColor;
        text.Color = look.buttonRvCLaimTextColor;
        imageMain.Color = look.buttonRvCLaimMainColor;

        // A claim may have hidden the button before its first frame.
        canvasGroup.AllowInput(canvasGroup.Alpha > 0);
    }

    public void Show()
    {
        canvasGroup.Transform.KillTweens();
        canvasGroup.Transform.LocalScale = Vector3.Zero;
        canvasGroup.Transform.TweenScale(ShownScale, Seconds);
        canvasGroup.FadeIn(Seconds);
    }

    public void Hide()
    {
        canvasGroup.KillTweens();
        canvasGroup.Transform.KillTweens();
        canvasGroup.Transform.TweenScale(0, Seconds);
        canvasGroup.FadeOutAndDeactivate();
    }
}
