namespace Tarvok.Platform;

/// <summary>Tweens of the interface's parts. The part they are called on is their target.</summary>
public static class InterfaceTweens
{
    public static Tween TweenAlpha(this CanvasGroup group, float to, float seconds) =>
        Tween.To(() => group.Alpha, value => group.Alpha = value, to, seconds).For(group);

    public static Tween TweenAlpha(this Graphic graphic, float to, float seconds) =>
        Tween.To(() => graphic.Alpha, value => graphic.Alpha = value, to, seconds).For(graphic);

    public static Tween TweenColor(this Graphic graphic, Color to, float seconds) =>
        Tween.To(() => graphic.Color, value => graphic.Color = value, to, seconds).For(graphic);

    public static Tween TweenFill(this Image image, float to, float seconds) =>
        Tween.To(() => image.FillAmount, value => image.FillAmount = value, to, seconds).For(image);

    public static Tween TweenSize(this RectTransform rect, Vector2 sizeDelta, float seconds) =>
        Tween.To(() => rect.SizeDelta, value => rect.SizeDelta = value, sizeDelta, seconds).For(rect);

    public static Tween TweenAnchoredPosition(this RectTransform rect, Vector2 to, float seconds) =>
        Tween.To(() => rect.AnchoredPosition, value => rect.AnchoredPosition = value, to, seconds).For(rect);

    public static Tween TweenAnchoredPositionX(this RectTransform rect, float to, float seconds) =>
        TweenAnchoredAxis(rect, 0, to, seconds);

    public static Tween TweenAnchoredPositionY(this RectTransform rect, float to, float seconds) =>
        TweenAnchoredAxis(rect, 1, to, seconds);

    private static Tween TweenAnchoredAxis(RectTransform rect, int axis, float to, float seconds) => Tween.To(
        () => rect.AnchoredPosition[axis],
        value => rect.AnchoredPosition = rect.AnchoredPosition.WithElement(axis, value),
        to, seconds).For(rect);
}
