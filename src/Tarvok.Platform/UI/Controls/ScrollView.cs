namespace Tarvok.Platform;

public enum ScrollMovement
{
    Unrestricted,

    /// <summary>The content can be pulled past its ends, and springs back.</summary>
    Elastic,

    Clamped,
}

/// <summary>
/// Lets a finger drag a content rectangle about behind a viewport, on real time. Drags reach it through the touch
/// targets under it, so it needs one of its own where the content has gaps, and a <see cref="Mask"/> to clip.
/// </summary>
public class ScrollView : Component, IDragHandler, IArranger
{
    /// <summary>How much of the finger's move the content follows when it is first pulled past an end.</summary>
    private const float Give = 0.55f;

    /// <summary>How quickly, per second, the remembered speed of a drag follows the real one.</summary>
    private const float SpeedResponse = 15;

    private const float RestingSpeed = 1;
    private const float RestingDistance = 0.1f;

    [NotCopied] private (Vector2 Finger, Vector2 Content)? _grab;
    [NotCopied] private Vector2 _lastPosition;
    [NotCopied] private int _lastFrame;

    public RectTransform? Content { get; set; }

    /// <summary>The view's own rectangle when unset.</summary>
    public RectTransform? Viewport { get; set; }

    /// <summary>Anchored along its parent's height to show which part of the content is in view.</summary>
    public RectTransform? VerticalThumb { get; set; }

    /// <summary>The same along its parent's width. It is active only while the content is too wide.</summary>
    public RectTransform? HorizontalThumb { get; set; }

    public bool Horizontal { get; set; } = true;

    public bool Vertical { get; set; } = true;

    public ScrollMovement Movement { get; set; } = ScrollMovement.Elastic;

    /// <summary>The seconds in which springing back covers about two thirds of the way.</summary>
    public float Elasticity { get; set; } = 0.1f;

    public bool Inertia { get; set; } = true;

    /// <summary>The share of its speed that coasting content has left after a second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    public Vector2 Velocity { get; set; }

    /// <summary>From (0, 0), showing the content's bottom left, to (1, 1), showing its top right.</summary>
    public Vector2 NormalizedPosition
    {
        get => Vector2.ConditionalSelect(Vector2.GreaterThan(Travel, Vector2.Zero), Scrolled / Travel, Vector2.Zero);
        set
        {
            Content?.AnchoredPosition += (Scrolled - value * Travel) * Axes;
            StopMovement();
        }
    }

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    private RectTransform View => Viewport ?? this.RectTransform;

    /// <summary>The content in the viewport's space. Where it is the smaller, it counts as filling the view.</summary>
    private Rect Extent
    {
        get
        {
            if (Content is null)
                return View.Rect;

            var own = Content.Enclose(Content.LocalTo(View));
            var lack = Vector2.Max(Vector2.Zero, View.Size - own.Size);
            return new Rect(own.Min - lack * Content.Pivot, own.Size + lack);
        }
    }

    private Vector2 Travel => Extent.Size - View.Size;

    private Vector2 Scrolled => View.Rect.Min - Extent.Min;

    public void StopMovement() => Velocity = Vector2.Zero;

    public virtual void OnPotentialDrag(PointerEvent pointer) => StopMovement();

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        if (Content is null)
            return;

        _grab = (View.ScreenToLocal(pointer.Position - pointer.Delta), Content.AnchoredPosition);
        _lastPosition = Content.AnchoredPosition;
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (_grab is not { } grab || Content is null)
            return;

        Content.AnchoredPosition = grab.Content + (View.ScreenToLocal(pointer.Position) - grab.Finger) * Axes;
        var excess = Excess();
        var allowed = Movement == ScrollMovement.Elastic
            ? excess * Give * View.Size / (Vector2.Abs(excess) * Give + View.Size)
            : Vector2.Zero;
        Content.AnchoredPosition += allowed - excess;
    }

    public virtual void OnEndDrag(PointerEvent pointer) => _grab = null;

    void IArranger.Arrange()
    {
        if (Content is null)
            return;

        // Layout may be forced again within a frame, in which no more time has passed.
        var seconds = _lastFrame == Time.Frame ? 0 : Time.RealDelta;
        _lastFrame = Time.Frame;
        if (_grab is null)
            Coast(Content, seconds);
        else if (Inertia && seconds > 0)
            TrackSpeed(Content, seconds);

        VerticalThumb?.AnchorMin = VerticalThumb.AnchorMin with { Y = ShareBelow(Scrolled.Y) };
        VerticalThumb?.AnchorMax = VerticalThumb.AnchorMax with { Y = ShareBelow(Scrolled.Y + View.Size.Y) };
        HorizontalThumb?.SceneObject.SetActive(Travel.X > 0);
        HorizontalThumb?.AnchorMin = HorizontalThumb.AnchorMin with { X = ShareLeftOf(Scrolled.X) };
        HorizontalThumb?.AnchorMax = HorizontalThumb.AnchorMax with { X = ShareLeftOf(Scrolled.X + View.Size.X) };
    }

    protected override void OnDisabled() => (_grab, Velocity) = (null, Vector2.Zero);

    private float ShareBelow(float height) => Scalar.InverseLerp(0, Extent.Height, height);

    private float ShareLeftOf(float width) => Scalar.InverseLerp(0, Extent.Width, width);

    /// <summary>How far the content has moved beyond where it may rest.</summary>
    private Vector2 Excess() => Movement == ScrollMovement.Unrestricted
        ? Vector2.Zero
        : (Vector2.Clamp(Scrolled, Vector2.Zero, Vector2.Max(Travel, Vector2.Zero)) - Scrolled) * Axes;

    private void TrackSpeed(RectTransform content, float seconds)
    {
        var speed = (content.AnchoredPosition - _lastPosition) / seconds;
        Velocity = Vector2.Lerp(Velocity, speed, Math.Min(1, SpeedResponse * seconds));
        _lastPosition = content.AnchoredPosition;
    }

    private void Coast(RectTransform content, float seconds)
    {
        if (Velocity.Length() < RestingSpeed)
            StopMovement();
        content.AnchoredPosition += Velocity * seconds;
        Velocity *= MathF.Pow(DecelerationRate, seconds);

        var excess = Excess();
        var left = Movement == ScrollMovement.Elastic ? MathF.Exp(-seconds / Math.Max(Elasticity, float.Epsilon)) : 0;
        for (var axis = 0; axis < 2; axis++)
        {
            if (MathF.Abs(excess[axis]) < RestingDistance)
                continue;
            content.AnchoredPosition -= Vector2.Zero.WithElement(axis, excess[axis] * (1 - left));
            Velocity = Velocity.WithElement(axis, Velocity[axis] * left * left);
        }
    }
}
