/*
 * Switches one dot between a locked and an unlocked look, with an optional star on top.
 * SetActivated and SetDefault both go through Show, which keeps state and the visible objects in
 * step; the row reads state to decide which dots to change. The star runs on its own delayed
 * tween, which SetDefault cancels.
 */
namespace Tarvok.UI;

/// <summary>One dot of the row of steps.</summary>
public sealed class GridProgressionElement : CvBehaviour
{
    private const float StarDelay = 0.3f;
    private const float StarDip = -0.2f;
    private const float StarDipSeconds = 0.3f;
    private const float StarScale = 1.2f;

    public STATE state;
    [Wired] public Image imageLineBackground = null!;
    [Wired] public SceneObject unlockedGO = null!;
    [Wired] public Image imageBorderUNLOCKED = null!;
    [Wired] public Image imageFillUNLOCKED = null!;

    /// <summary>Marks a perfect step.</summary>
    [Wired] public Image imageStar = null!;

    [Wired] public SceneObject lockedGO = null!;
    [Wired] public SceneObject reflectGO = null!;
    [Wired] public Image imageFillLOCKED = null!;
    [Wired] public Canvas myCanvas = null!;

    public enum STATE
    {
        DEFAULT,
        ACTIVATED,
    }

    public void Setup()
    {
        var look = MenuManagerSettings.instance.progressBarGridSettings;
        imageBorderUNLOCKED.Color = look.colorCircleOutlineStart;
        imageFillUNLOCKED.Color = look.colorCircleUnlockedBack;
        imageFillLOCKED.Color = look.colorLineBackground;
        reflectGO.SetActive(lockedGO.IsActiveInHierarchy);
        (myCanvas.OverrideSorting, myCanvas.SortingOrder) = (true, 1);
    }

    public void SetActivated() => Show(STATE.ACTIVATED);

    public void SetDefault()
    {
        ActivateStar(false);
        Show(STATE.DEFAULT);
    }

    public void ActivateStar(bool activate)
    {
        // A star that is still on its way must not appear on a dot that has been taken back.
        var star = imageStar.Transform;
        star.KillTweens();
        if (!activate)
        {
            star.SceneObject.SetActive(false);
            return;
        }

        // After 0.3 seconds the star appears, dips by 0.2 and comes back, 0.3 seconds each way.
        // The dip is relative to the scale it finds, so the end sets 1.2 outright and an earlier
        // dip that was cut short leaves no lasting change.
        star.TweenScale(StarDip, StarDipSeconds).Relative().WithLoops(2, LoopKind.Yoyo).WithDelay(StarDelay)
            .OnStart(() => star.SceneObject.SetActive(true))
            .OnComplete(() => star.LocalScale = new Vector3(StarScale));
    }

    private void Show(STATE shown)
    {
        state = shown;
        unlockedGO.SetActive(shown == STATE.ACTIVATED);
        lockedGO.SetActive(shown == STATE.DEFAULT);
        // Depends on the parents' visibility too, so it is read only after lockedGO has been
        // switched.
        reflectGO.SetActive(lockedGO.IsActiveInHierarchy);
    }
}
