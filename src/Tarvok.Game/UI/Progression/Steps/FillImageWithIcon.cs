/*
 * Shows a step count as a filled share, a text such as 3/5 and stars that go as the fill passes
 * them. Increment, ForceProgression(int) and the decrements go through GoToStep, which stores the
 * step, sets the fill, raises completion at the exact count and then checks the stars. Init
 * restores the normal look through Setup, so DOSetupForBonusLevel has to come after it. A win
 * schedules the stars panel, which reads the stars that are still active.
 */
namespace Tarvok.UI;

/// <summary>
/// A bar that counts whole steps, with an icon at its end and three stars along it. The stars that are left at a win
/// go to the stars panel. It ignores progress that is given as a fraction.
/// </summary>
public sealed class FillImageWithIcon : UIProgression
{
    private const float PulseSeconds = 0.1f;
    private const float HolderPulse = 1.03f;
    private const float SmallestIconPulse = 1.2f;
    private const float LargestIconPulse = 1.5f;
    private const float BonusTurnSeconds = 3;
    /// <summary>
    /// Must outlast the half-second fade of a falling star, whose object stays active until the
    /// fade ends and would otherwise count as kept.
    /// </summary>
    private const float StarsPanelDelay = 1;

    public Image[] imagesOutline = [];
    public Image[] imageBack = [];
    [Wired] public Label textProgression = null!;
    [Wired] public Image icon = null!;
    [Wired] public Image iconBonus = null!;
    [Wired] public Transform iconParent = null!;
    public SceneObject[] iconToShowOrNot = [];
    [Wired] public StarsPanel starsPanel = null!;
    [Wired] public Image fillImage = null!;

    /// <summary>The three stars, the first to be lost first.</summary>
    public StarFillIconParent[] starParents = [];

    [Wired] public GlobalBool forceFillImageProgressionToOneWhenSuccess = null!;

    private Vector3 scaleIcon;

    private ProgressBarIconSettings Look => settings.progressBarIconSettings;

    protected override void OnCreated()
    {
        base.OnCreated();
        // Taken before any pulse, so that PulseIcon has a resting scale to return to.
        scaleIcon = icon.Transform.LocalScale;
    }

    protected override void OnFirstFrame() => fillImage.FillAmount = 0;

    public override void Init(int currentLevel, int steps)
    {
        base.Init(currentLevel, steps);
        fillImage.FillAmount = 0;
        UpdateText();
        if (!Look.useStars)
            return;

        // Comes after base.Init, whose Setup has placed the markers and switched them on. Each
        // marker's Init also puts a fallen star back.
        foreach (var (marker, value) in starParents.Zip(Look.StarValues))
            marker.Init(value, Look.weLoseStars);
        starsPanel.SceneObject.SetActive(false);
        starsPanel.IsEnabled = false;
    }

    public override void Setup()
    {
        base.Setup();
        textProgression.SceneObject.SetActive(Look.showTextProgression);
        foreach (var part in iconToShowOrNot)
            part.SetActive(Look.showIcon);
        foreach (var marker in starParents)
            marker.SceneObject.SetActive(Look.useStars);
        if (Look.useStars)
            PlaceStars();

        Paint(imagesOutline, Look.colorBarIconOutline);
        Paint(imageBack, Look.colorBarIconBack);
        textProgression.Color = Look.colorBarIconOutline;
        (icon.Sprite, icon.Color) = (Look.spriteBarIcon, Look.colorBarIconSpriteColor);
        fillImage.Color = Look.colorBarIconMain;
        ShowIcon(isBonus: false);
    }

    public override void DOSetupForBonusLevel()
    {
        Paint(imageBack, settings.bonusLevelProgressionBackColor);
        fillImage.Color = settings.bonusLevelProgressionFillColor;
        ShowIcon(isBonus: true);
        // ShowIcon has just ended any earlier spin, so the reset holds and the new turns start
        // upright.
        iconBonus.Transform.LocalRotation = Quaternion.Identity;
        iconBonus.Transform.SpinForever(new Vector3(0, -360, 0), BonusTurnSeconds);
    }

    public override void Increment()
    {
        if (completed)
            return;

        DOScale(iconParent);
        if (Look.scaleIcon)
            PulseIcon();
        // The cap matters after a forced overshoot: at 7 of 5 the next step lands on 5, which
        // completes the bar.
        GoToStep(Math.Min(currentStep + 1, steps));
    }

    /// <summary>The count is not clamped, and only the exact number of steps completes the bar.</summary>
    public override void ForceProgression(int currentProgressionInt)
    {
        if (!completed)
            GoToStep(steps < 0 ? 0 : currentProgressionInt);
    }

    /// <summary>
    /// Still runs after completion but leaves the completed flag set, so steps forward stay ignored
    /// until Init.
    /// </summary>
    public override void DecrementProgression(int amount) =>
        GoToStep(Math.Max(0, Math.Min(currentStep - amount, steps)));

    /// <summary>
    /// The cast drops the fraction: 1.9 takes back one step, 0.9 none.
    /// </summary>
    public override void DecrementProgression(float amount) => DecrementProgression((int)amount);

    public override void OnLevelCompleted(int level, bool success, int score)
    {
        if (!success)
            return;

        // Fills the bar without calling CheckStars, so the stars still standing are not lost to
        // the forced fill.
        if (forceFillImageProgressionToOneWhenSuccess.value)
        {
            fillImage.FillAmount = 1;
            Paint(imageBack, fillImage.Color);
        }

        if (!Look.useStars)
            return;

        starsPanel.Transform.KillTweens();
        this.After(StarsPanelDelay, ShowKeptStars);
    }

    public void SetCompleted() => (completed, fillImage.FillAmount) = (true, 1);

    public void UpdateText()
    {
        if (Look.showTextProgression)
            textProgression.Text = FormattableString.Invariant($"{currentStep}/{steps}");
    }

    public void DOScale(Transform t)
    {
        if (Look.scaleIcon)
            t.SetAndDoScale(1, HolderPulse, PulseSeconds, callback: null).WithLoops(2, LoopKind.Yoyo);
    }

    public void CheckStars()
    {
        if (!Look.useStars)
            return;

        foreach (var marker in starParents)
            marker.Check(fillImage.FillAmount);
    }

    private static void Paint(Image[] images, Color color)
    {
        foreach (var image in images)
            image.Color = color;
    }

    private void GoToStep(int step)
    {
        currentStep = step;
        UpdateText();
        if (step == steps)
        {
            // Sets the flag before the event, so that steps sent by a listener are ignored.
            SetCompleted();
            progressionCompletedEvent.Raise();
        }
        else
        {
            fillImage.FillAmount = steps > 0 ? (float)step / steps : 0;
        }

        CheckStars();
    }

    private void PlaceStars()
    {
        StarPanelSettings.instance.fullAtStart = false;
        var bar = fillImage.RectTransform;
        // Offsets run from the bar's middle: on a bar 200 wide, a value of 0.7 puts the star 40 to
        // the right.
        foreach (var (marker, value) in starParents.Zip(Look.StarValues))
            marker.RectTransform.AnchoredPosition = bar.AnchoredPosition + new Vector2(bar.Size.X * (value - 0.5f), 0);
    }

    private void ShowIcon(bool isBonus)
    {
        icon.SceneObject.SetActive(!isBonus);
        iconBonus.SceneObject.SetActive(isBonus);
        iconBonus.Transform.KillTweens();
    }

    private void PulseIcon()
    {
        icon.Transform.KillTweens();
        // Scales from the resting size, not the current one, so quick steps cannot make the icon
        // grow further each time.
        icon.Transform.LocalScale = scaleIcon * Chance.Range(SmallestIconPulse, LargestIconPulse);
        icon.Transform.TweenScale(scaleIcon, PulseSeconds);
    }

    /// <summary>The marker that is lost last stands for the first star.</summary>
    private void ShowKeptStars()
    {
        starsPanel.SceneObject.SetActive(true);
        starsPanel.Show();
        foreach (var (i, marker) in starParents.Index())
        {
            // Counts from the end: of three, marker 0 fills element 2 and marker 2 fills element
            // 0.
            if (marker.IsEnabled())
                starsPanel.starElements[^(i + 1)].fullYellow.FillAmount = 1;
        }
    }
}
