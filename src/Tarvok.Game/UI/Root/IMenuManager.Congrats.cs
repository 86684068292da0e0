/*
 * Shares one label, textComboCount, between praise and combo counts. The statics forward to the
 * live root and do nothing without one. Both lengths of praise go through Congratulate, which
 * resets the label, then grows it while a delayed fade runs; the end of the fade switches the
 * label's object off. Scale tweens sit on the label's transform and alpha tweens on the label
 * itself, so stopping everything takes two kills.
 */
namespace Tarvok.UI;

// The one large text that cheers the player on and counts combos.
public partial class IMenuManager
{
    private const float CongratsAlpha = 0.75f;
    private const float ComboScale = 1.25f;
    private const float QuickSeconds = 0.15f;

    [Wired] public GlobalBool isOldDevice = null!;
    [Wired] public Label textComboCount = null!;

    /// <summary>The text keeps its pace in slow motion.</summary>
    public bool tweenIndependantTimeScale = true;

    public static void DOCongrats(string text) => instance?._DOCongrats(text);

    public static void DOCongratsLONG(string text) => instance?._DOCongratsLONG(text);

    public static void HideCongrats() => instance?._HideCongrats();

    public static void AnimTextComboCount(string text, int comboCount) =>
        instance?._AnimTextComboCount(text, comboCount);

    public static void AnimOutTextComboCount(float duration, float delay) =>
        instance?._AnimOutTextComboCount(duration, delay);

    /// <summary>
    /// Short praise, skipped on an old device, while the long form has no such check. The fade ends
    /// with the growth: 0.15 s of delay plus 0.5 s of fading is the 0.65 s of growing.
    /// </summary>
    public virtual void _DOCongrats(string s)
    {
        if (!isOldDevice.value)
            Congratulate(s, growTo: 1.1f, growSeconds: 0.65f, fadeDelay: 0.15f, fadeSeconds: 0.5f);
    }

    public virtual void _DOCongratsLONG(string s) =>
        Congratulate(s, growTo: 1.25f, growSeconds: 2, fadeDelay: 1, fadeSeconds: 1);

    public virtual void _HideCongrats()
    {
        StopCongrats();
        FadeCongratsOut(QuickSeconds, delay: 0);
    }

    /// <summary>
    /// Shows the prefix and count, so "x" and 3 give "x3", and pops the label from 1.25 back to 1
    /// in 0.15 s. A count of 0 or less switches the label off at once, without a fade.
    /// </summary>
    public virtual void _AnimTextComboCount(string s, int comboCount)
    {
        if (comboCount <= 0)
        {
            textComboCount.SceneObject.SetActive(false);
            return;
        }

        textComboCount.Text = FormattableString.Invariant($"{s}{comboCount}");
        // Only the transform's tweens stop here, so that an earlier growth does not fight the pop.
        textComboCount.Transform.KillTweens();
        textComboCount.Transform.LocalScale = new Vector3(ComboScale);
        ScaleCongrats(1, QuickSeconds);
    }

    /// <summary>
    /// Fades the text out where it stands, at its size: shrunk away it would show as a word too small to read.
    /// </summary>
    public virtual void _AnimOutTextComboCount(float duration, float delay)
    {
        if (!textComboCount.SceneObject.IsActive)
            return;

        StopCongrats();
        FadeCongratsOut(duration, delay);
    }

    /// <summary>
    /// Sets activity, text, alpha and scale afresh, because the message before may have been cut
    /// off half faded or half grown.
    /// </summary>
    private void Congratulate(string text, float growTo, float growSeconds, float fadeDelay, float fadeSeconds)
    {
        StopCongrats();
        textComboCount.SceneObject.SetActive(true);
        textComboCount.Text = text;
        textComboCount.Alpha = CongratsAlpha;
        textComboCount.Transform.LocalScale = Vector3.One;
        ScaleCongrats(growTo, growSeconds);
        FadeCongratsOut(fadeSeconds, fadeDelay);
    }

    private Tween ScaleCongrats(float scale, float seconds) =>
        textComboCount.Transform.TweenScale(scale, seconds).InRealTime(tweenIndependantTimeScale);

    private void FadeCongratsOut(float seconds, float delay) =>
        textComboCount.TweenAlpha(0, seconds).WithDelay(delay).InRealTime(tweenIndependantTimeScale).OnComplete(() =>
        {
            textComboCount.SceneObject.SetActive(false);
            // Ends a growth that outlasts the fade, so it does not go on scaling a hidden label.
            StopCongrats();
        });

    private void StopCongrats()
    {
        textComboCount.KillTweens();
        textComboCount.Transform.KillTweens();
    }
}
