/*
 * Places one slice of the wheel, fills it with its candidate's prize and lights it while the
 * cursor passes over. The wheel calls Init at each refresh: InitTransform stores the visual data
 * and the angles, which the icon and the text are then placed by, and InitContent follows because
 * it replaces the slice's colour when the candidate has no pack. During a spin the wheel calls
 * SwitchOverlayState at each step, and afterwards StartFadeInOut makes the lit overlay pulse.
 */
using System.Globalization;

namespace MarrowPackages.Tech.WheelOfFortune;

/// <summary>One slice of the wheel. Its angles are degrees counter-clockwise from the wheel's x axis.</summary>
public class WheelOfFortuneSlice : Component
{
    private const string TickSound = "SOUND TICK";
    private const float LoneIconSize = 150;
    private const float PulseRate = 2;
    private const float PulseOpacity = 0.4f;

    [Wired] public Image image = null!;

    /// <summary>Lit while the cursor is over the slice.</summary>
    [Wired] public Image imageOverlay = null!;
    public float opacityOverlay;
    [Wired] public Image rewardIcon = null!;
    [Wired] public Label label = null!;

    /// <summary>Added to the distance that the wheel gives its icons.</summary>
    public float offsetIcon;

    /// <summary>
    /// Set by InitTransform, which must therefore run before UpdateTransformPositionOnSlice is
    /// called from elsewhere.
    /// </summary>
    private WheelOfFortuneVisualData Visual = null!;
    private Vector2? _usualIconSize;
    [NotCopied] private Routine? FadeInOutRoutine;

    public Candidate Candidate { get; private set; } = new();

    public float MinAngle { get; private set; }

    public float MaxAngle { get; private set; }

    public float MedianAngle => (MinAngle + MaxAngle) / 2;

    public bool OnFocus { get; private set; }

    private Vector3 Outwards => Vector2.FromAngle(MedianAngle).WithZ(0);

    public void Init(
        Candidate candidate, float pieAmount, int startingDegree, WheelOfFortuneVisualData visual, int index)
    {
        Candidate = candidate;
        InitTransform(pieAmount, startingDegree, visual, index);
        InitContent(candidate);
        SwitchOverlayState(false);
        ResetOverlay();
    }

    public void InitTransform(float pieAmount, int startingDegree, WheelOfFortuneVisualData visual, int index)
    {
        Visual = visual;
        image.FillAmount = imageOverlay.FillAmount = pieAmount;
        // Colours wrap around: with three of them, the slice at index 4 takes colour 1. The array
        // needs at least one entry, since the remainder by zero throws.
        image.Color = visual.sliceColor[index % visual.sliceColor.Length];
        (MinAngle, MaxAngle) = (startingDegree, startingDegree + pieAmount * 360);
        // The slice moves first, because its icon and label are placed from its world position.
        Transform.LocalPosition = Outwards * visual.sliceOffset;
        Transform.LocalRotation = Quaternion.Euler(0, 0, startingDegree);

        UpdateTransformPositionOnSlice(rewardIcon.Transform, offsetIcon);
        label.Transform.Position = Transform.Position + Outwards * visual.sliceTextsOffset;
        // A slice from 90 to 180 degrees has its median at 135, so both are turned by 45 and their
        // tops point outwards.
        rewardIcon.Transform.Rotation = label.Transform.Rotation = Quaternion.Euler(0, 0, MedianAngle - 90);
    }

    public void InitContent(Candidate candidate)
    {
        if (ItemManager.Required.GetPack(candidate.id) is not { } pack)
        {
            (image.Color, rewardIcon.Sprite, label.Text) = (Color.White, null, "NA");
            return;
        }

        (rewardIcon.Sprite, rewardIcon.Color) = (pack.image, pack.color);
        // A single item shows its amount, such as "50", or nothing when the amount is 1. A pack
        // with several items, or with none, shows its name.
        label.Text = pack.contents switch
        {
            [{ amount: 1 }] => "",
            [var only] => only.amount.ToString(CultureInfo.InvariantCulture),
            _ => pack.packName,
        };

        // Remembered at the first call only: by a later one the icon may have the lone item's
        // size, which would then pass for the usual one.
        var usualSize = _usualIconSize ??= rewardIcon.RectTransform.SizeDelta;
        rewardIcon.RectTransform.SizeDelta = pack.contents is [{ amount: 1 }] ? new Vector2(LoneIconSize) : usualSize;
    }

    public void UpdateTransformPositionOnSlice(Transform element, float offset) =>
        element.Position = Transform.Position + Outwards * (Visual.sliceIconsOffset + offset);

    public void SwitchOverlayState(bool on)
    {
        // Only the change from unlit to lit ticks, so repeated calls while the cursor stays on the
        // slice give one sound.
        if (on && !OnFocus)
        {
            HapticHelper.LightImpact();
            SoundManager.PlayFX(TickSound);
        }

        imageOverlay.IsEnabled = OnFocus = on;
    }

    public void ResetOverlay() => imageOverlay.Alpha = opacityOverlay;

    /// <summary>Pulses the overlay until the slice is deactivated.</summary>
    public void StartFadeInOut()
    {
        FadeInOutRoutine?.Stop();
        FadeInOutRoutine = StartRoutine(FadeInOut());
    }

    private IEnumerator<Wait> FadeInOut()
    {
        while (true)
        {
            // The absolute value keeps the alpha between 0 and 0.4, and it peaks each time
            // Time.Now grows by half of pi, about 1.57.
            imageOverlay.Alpha = MathF.Abs(MathF.Sin(PulseRate * Time.Now)) * PulseOpacity;
            yield return Wait.NextFrame;
        }
    }
}
