/*
 * Switches canvas groups on and off by setting alpha, input flags and the object's active state
 * together. The immediate calls end in Apply, which checks that the game is playing. The animated
 * ones go through FadeThen, whose last step is the same EnableCG or DisableCG, so both ways end in
 * the same state.
 */
namespace Tarvok.Framework;

/// <summary>Showing and hiding canvas groups. None of it acts unless the game is playing.</summary>
public static partial class SUtil
{
    public static void EnableCG(this CanvasGroup group) => group.EnableCG(1, true, true);

    public static void EnableCG(this CanvasGroup group, float alpha, bool interactable, bool blocksTouches) =>
        group.Apply(alpha, interactable, blocksTouches, active: true);

    public static void DisableCG(this CanvasGroup? group) => group.OrNull()?.Apply(0, false, false, active: false);

    /// <summary>Fades from nothing to <paramref name="alpha"/>, calls back, then shows the group in full.</summary>
    public static void EnableCGWithAnim(
        this CanvasGroup? group, float duration, Action? callback, float alpha = 1, bool interactable = true)
    {
        if (!isPlaying || group.OrNull() is not { } shown)
            return;

        shown.Alpha = 0;
        // Passed as an action on a group alone, EnableCG is the overload without further
        // arguments. A fade to 0.5 therefore jumps to 1 after the callback.
        shown.FadeThen(alpha, duration, callback, EnableCG);
    }

    /// <summary>Fades to <paramref name="alpha"/>, calls back, then hides the group.</summary>
    public static void DisableCGWithAnim(
        this CanvasGroup group, float duration, Action? callback, float alpha = 0, bool interactable = false)
    {
        if (isPlaying)
            group.FadeThen(alpha, duration, callback, DisableCG);
    }

    /// <summary>
    /// Null when the component sits on a plain transform.
    /// </summary>
    public static RectTransform? rectTransform(this Component component) => component.Transform as RectTransform;

    private static void Apply(this CanvasGroup group, float alpha, bool interactable, bool blocksTouches, bool active)
    {
        if (!isPlaying)
            return;

        // The values are set before the object's active state, so whatever runs on activation
        // already finds them.
        group.Alpha = alpha;
        group.Interactable = interactable;
        group.BlocksTouches = blocksTouches;
        group.SceneObject.SetActive(active);
    }

    private static void FadeThen(
        this CanvasGroup group, float alpha, float duration, Action? callback, Action<CanvasGroup> settle) =>
        group.TweenAlpha(alpha, duration).OnComplete(() =>
        {
            // The callback sees the group as the fade left it; settle follows and overrides any
            // alpha or input flag that the callback sets.
            callback?.Invoke();
            settle(group);
            group.KillTweens();
        });
}
