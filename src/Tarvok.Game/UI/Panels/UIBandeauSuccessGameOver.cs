namespace Tarvok.UI;

/// <summary>The slanted banner that announces a win, a loss or a bonus level.</summary>
public sealed class UIBandeauSuccessGameOver : Component
{
    private const float EntranceSeconds = 1;
    private const float SlideDistance = 2000;
    private const float SlideDelay = 0.15f;

    [Wired] public Image imagePanel = null!;
    [Wired] public Image imagePanelBorder = null!;
    [Wired] public Label text = null!;

    /// <summary>Holds the gleams.</summary>
    [Wired] public RectTransform reflectImagesParent = null!;

    public bool isBonusBandeauAtStart;

    protected override void OnEnabled() => ResetScale();

    protected override void OnDisabled() => ResetScale();

    protected override void OnFirstFrame()
    {
        if (isBonusBandeauAtStart)
            text.Text = CvLocalizationManager.Translate(MenuManagerSettings.instance.bandeauBonusText);
    }

    public void Dress(Color main, Color border, Color lettering, float degrees)
    {
        imagePanel.Color = main;
        imagePanelBorder.Color = border;
        text.Color = lettering;
        Transform.Rotation = Quaternion.Euler(0, 0, degrees);
    }

    /// <summary>Springs a body up to its present scale, while the text and the gleams slide in.</summary>
    public void PopIn(Transform body)
    {
        var scale = body.LocalScale.X;
        body.LocalScale = Vector3.Zero;
        body.TweenScale(scale, EntranceSeconds).WithEase(Ease.EaseOutElastic);
        SlideIn(text.Transform, -SlideDistance);
        SlideIn(reflectImagesParent, SlideDistance);
    }

    /// <summary>Stops the text and the gleams and puts them where their slides end.</summary>
    public void ResetSlides(float gleamX)
    {
        text.Transform.KillTweens();
        text.Transform.LocalPosition = Vector3.Zero;
        reflectImagesParent.KillTweens();
        reflectImagesParent.LocalPosition = new Vector3(gleamX, 0, 0);
    }

    public void ResetScale()
    {
        Transform.KillTweens();
        Transform.LocalScale = Vector3.One;
    }

    private static void SlideIn(Transform part, float offset)
    {
        var home = part.LocalPosition;
        part.LocalPosition = home with { X = home.X + offset };
        part.TweenLocalPositionX(home.X, EntranceSeconds).WithEase(Ease.EaseOutBack).WithDelay(SlideDelay);
    }
}
