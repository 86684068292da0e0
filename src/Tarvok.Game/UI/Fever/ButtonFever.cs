namespace Tarvok.UI;

/// <summary>
/// The button that a full fever gauge offers. It must stand beside the gauge's container, not in it, since it comes in
/// while the gauge fades out.
/// </summary>
public sealed class ButtonFever : Component
{
    private const float EntranceSeconds = 1;
    private const float DropHeight = 1;
    private const float SecondsPerTurn = 5;

    [Wired] public CanvasGroup feverButtonCanvasGroup = null!;
    public Button[] triggerButtons = [];
    [Wired] public Transform imageParent = null!;
    [Wired] public Transform rayonFadeBack = null!;
    [Wired] public Image imageBorder = null!;
    [Wired] public Image imageBack = null!;
    [Wired] public Graphic imageRayon = null!;
    [Wired] public Image iconFever = null!;

    public void Setup(FeverSettings feverSettings)
    {
        if (!feverSettings.triggerFeverWithButton)
            return;

        imageBorder.Color = feverSettings.feverButtonBorderColor;
        imageBack.Color = feverSettings.feverButtonBackColor;
        imageRayon.Color = feverSettings.feverButtonRayonColor;
        iconFever.Color = feverSettings.feverButtonIconColor;
        iconFever.Sprite = feverSettings.feverIcon;
    }

    public void Activate(Action OnClickedTriggerButton)
    {
        Desactivate();
        feverButtonCanvasGroup.EnableCG(alpha: 0, interactable: true, blocksTouches: true);
        feverButtonCanvasGroup.TweenAlpha(1, EntranceSeconds);
        foreach (var button in triggerButtons)
            button.Clicked.Add(OnClickedTriggerButton);

        rayonFadeBack.RestartTurning(SecondsPerTurn);
        imageParent.Position += Vector3.Up * DropHeight;
        imageParent.TweenLocalPositionY(0, EntranceSeconds);
    }

    public void Desactivate()
    {
        foreach (var button in triggerButtons)
            button.Clicked.Clear();

        // Left running, the entrance would bring back a button that was pressed before it was over.
        feverButtonCanvasGroup.KillTweens();
        rayonFadeBack.KillTweens();
        feverButtonCanvasGroup.DisableCG();
    }

    protected override void OnFirstFrame() => feverButtonCanvasGroup.DisableCG();

    protected override void OnDisabled() => rayonFadeBack.KillTweens();
}
