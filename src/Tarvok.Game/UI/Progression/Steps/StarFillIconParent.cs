/*
 * Keeps or removes one star as the bar's fill is passed to Check. With weLoseStars, a passed star
 * falls once and stays gone until Init; without it, each Check switches the star on or off. Init
 * restores the resting look and then checks against 0.
 */
namespace Tarvok.UI;

/// <summary>A star that stands on the step bar until the bar passes it.</summary>
public sealed class StarFillIconParent : Component
{
    private const float FallDistance = 0.3f;
    private const float FadeSeconds = 0.5f;

    [Wired] public Image star = null!;

    /// <summary>The share of the bar beyond which the star is gone.</summary>
    public float value;

    public bool weLoseStars;

    private Vector3 starPosition;
    private Color color;
    private bool alreadyAnim;
    private bool isInit;

    public void Init(float value, bool weLoseStars)
    {
        (this.value, this.weLoseStars, alreadyAnim) = (value, weLoseStars, false);
        // Recorded only once, since a later Init may find the star halfway through a fall, moved
        // and faded.
        if (!isInit)
            (starPosition, color, isInit) = (star.Transform.LocalPosition, star.Color, true);

        // A fall runs on both the image and its transform, so both are cleared before the reset.
        star.KillTweens();
        star.Transform.KillTweens();
        (star.Transform.LocalPosition, star.Transform.LocalScale, star.Color) = (starPosition, Vector3.One, color);
        Check(0);
    }

    public void Check(float progression)
    {
        if (alreadyAnim)
            return;

        // A fill equal to the value keeps the star: with 0.7 it stands at 0.7 and goes at 0.71.
        var isAhead = progression <= value;
        if (weLoseStars && !isAhead)
        {
            Fall();
            return;
        }

        star.SceneObject.SetActive(isAhead);
        if (isAhead && !weLoseStars)
            FadeIn();
    }

    /// <summary>Whether the star is still there.</summary>
    public new bool IsEnabled() => star.SceneObject.IsActiveInHierarchy;

    private void Fall()
    {
        alreadyAnim = true;
        star.Transform.TweenPositionY(-FallDistance, FadeSeconds).Relative();
        star.TweenAlpha(0, FadeSeconds).OnComplete(() => star.SceneObject.SetActive(false));
    }

    private void FadeIn()
    {
        star.KillTweens();
        star.Alpha = 0;
        star.TweenColor(color, FadeSeconds);
    }
}
