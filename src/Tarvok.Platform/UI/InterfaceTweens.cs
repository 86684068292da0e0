/*
 * Builds each tween from a getter and a setter over one property of the part, then ties it to that
 * part with For.
 */
namespace Tarvok.Platform;

/// <summary>Tweens of the interface's parts. The part they are called on is their target.</summary>
public static class InterfaceTweens
{
    /// <summary>
    /// LayoutPass skips an enabled group whose alpha is exactly 0, unless hidden ones are included.
    /// </summary>
    public static Tween TweenAlpha(this CanvasGroup group, float to, float seconds) =>
        Tween.To(() => group.Alpha, value => group.Alpha = value, to, seconds).For(group);

    public static Tween TweenAlpha(this Graphic graphic, float to, float seconds) =>
        Tween.To(() => graphic.Alpha, value => graphic.Alpha = value, to, seconds).For(graphic);

    public static Tween TweenColor(this Graphic graphic, Color to, float seconds) =>
        Tween.To(() => graphic.Color, value => graphic.Color = value, to, seconds).For(graphic);

    public static Tween TweenFill(this Image image, float to, float seconds) =>
        Tween.To(() => image.FillAmount, value => image.FillAmount = value, to, seconds).For(image);
}
