/*
 * Starts scale animations on all axes or on one. The overloads without a delay pass 0 to those
 * with one, and these share three steps: Restart sets the start scale, the tween is created, and
 * Timed adds the delay and the callback.
 */
namespace Tarvok.Framework;

/// <summary>
/// Scale tweens from a given start. Each kills the transform's running tweens without completing them.
/// </summary>
public static partial class SUtil
{
    public static Tween SetAndDoScale(
        this Transform t, float scale, float scaleEnd, float duration, Action? callback) =>
        t.SetAndDoScale(scale, scaleEnd, duration, 0, callback);

    public static Tween SetAndDoScaleX(
        this Transform t, float scale, float scaleEnd, float duration, Action? callback) =>
        t.SetAndDoScaleX(scale, scaleEnd, duration, 0, callback);

    public static Tween SetAndDoScaleY(
        this Transform t, float scale, float scaleEnd, float duration, Action? callback) =>
        t.SetAndDoScaleY(scale, scaleEnd, duration, 0, callback);

    public static Tween SetAndDoScaleZ(
        this Transform t, float scale, float scaleEnd, float duration, Action? callback) =>
        t.SetAndDoScaleZ(scale, scaleEnd, duration, 0, callback);

    /// <summary>
    /// The start scale applies at once, not after the delay. From 0 to 1 with a delay of 0.5 and a
    /// duration of 0.3, the transform stays at 0 for 0.5 seconds and reaches 1 after 0.8.
    /// </summary>
    public static Tween SetAndDoScale(
        this Transform t, float scale, float scaleEnd, float duration, float delay, Action? callback) =>
        t.Restart(new Vector3(scale)).TweenScale(scaleEnd, duration).Timed(delay, callback);

    /// <summary>
    /// The other axes keep the value they have at the call: if this interrupts a uniform tween at
    /// 0.4, Y and Z stay at 0.4.
    /// </summary>
    public static Tween SetAndDoScaleX(
        this Transform t, float scale, float scaleEnd, float duration, float delay, Action? callback) =>
        t.Restart(t.LocalScale with { X = scale }).TweenScaleX(scaleEnd, duration).Timed(delay, callback);

    public static Tween SetAndDoScaleY(
        this Transform t, float scale, float scaleEnd, float duration, float delay, Action? callback) =>
        t.Restart(t.LocalScale with { Y = scale }).TweenScaleY(scaleEnd, duration).Timed(delay, callback);

    public static Tween SetAndDoScaleZ(
        this Transform t, float scale, float scaleEnd, float duration, float delay, Action? callback) =>
        t.Restart(t.LocalScale with { Z = scale }).TweenScaleZ(scaleEnd, duration).Timed(delay, callback);

    private static Transform Restart(this Transform t, Vector3 scale)
    {
        // A tween left running would go on writing its own scale over the start value.
        t.KillTweens();
        t.LocalScale = scale;
        return t;
    }

    /// <summary>
    /// The callback may be null. It runs only on completion, so a tween killed by a later call does
    /// not report.
    /// </summary>
    private static Tween Timed(this Tween tween, float delay, Action? callback) =>
        tween.WithDelay(delay).OnComplete(() => callback?.Invoke());
}
