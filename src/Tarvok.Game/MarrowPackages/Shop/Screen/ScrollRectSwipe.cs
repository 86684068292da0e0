namespace MarrowPackages.Tech;

/// <summary>
/// A scroll view that settles on whole pages, which are its content's children, all of one width. Drags in the
/// direction that it does not scroll go to the views around it.
/// </summary>
public class ScrollRectSwipe : ScrollView
{
    /// <summary>The steps of a flick's projection at an accuracy of 1.</summary>
    private const int MostProjectionSteps = 480;

    /// <summary>From this near, a slide jumps the rest of the way.</summary>
    private const float SnapDistance = 5;

    public bool m_Interactable = true;

    /// <summary>When false it is a plain scroll view.</summary>
    public bool m_Swipe = true;

    public float m_AccuracyRatio = 0.025f;

    /// <summary>How many of a drag's last positions decide whether it was a flick.</summary>
    public int m_QueueSize = 10;

    public bool m_ResetVerticalScrollOnSwipe = true;

    private readonly List<(float X, float Time)> previousTimePositions = [];
    private bool routeToParent;
    private bool _isSampling;

    /// <summary>The page coordinate at which the last drag began: minus the page.</summary>
    private float currentItemPositionIndex;

    public delegate void PageEvent(int page);

    public event PageEvent? OnPageChanged;

    /// <summary>The page that the view is on, or sliding to.</summary>
    public int CurrentPage { get; set; }

    private RectTransform Pages => Content ?? throw new InvalidOperationException($"{Name} has no content.");

    private int PageCount => Math.Max(1, Pages.ChildCount);

    private float PageWidth => Pages.Size.X / PageCount;

    /// <summary>A page beyond either end stands for that end.</summary>
    public void ChangePage(int page, bool instant)
    {
        if (Horizontal)
        {
            CurrentPage = page = Math.Clamp(page, 0, PageCount - 1);
            var target = Pages.AnchoredPosition.WithX(-PageWidth * page);
            StopAllRoutines();
            StopMovement();
            if (instant || !SceneObject.IsActiveInHierarchy)
                ArriveAt(target);
            else
                StartRoutine(LerpTo(target));
        }

        OnPageChanged?.Invoke(page);
    }

    public IEnumerator<Wait> LerpTo(Vector2 target)
    {
        while (Vector2.Distance(Pages.AnchoredPosition, target) >= SnapDistance)
        {
            Pages.AnchoredPosition = Vector2.Lerp(Pages.AnchoredPosition, target, DecelerationRate);
            yield return Wait.NextFrame;
        }

        ArriveAt(target);
    }

    /// <summary>Scrolls the views nested in all other pages back to their top.</summary>
    public void ResetVerticalNormalizedPosition(Vector2 coordinate)
    {
        var nested = AllInChildren<ScrollRectSwipe>(includeInactive: true).Where(view => view != this);
        foreach (var (index, view) in nested.Index())
        {
            if (index != Scalar.RoundToInt(MathF.Abs(coordinate.X)))
                view.NormalizedPosition = view.NormalizedPosition.WithY(1);
        }
    }

    public override void OnPotentialDrag(PointerEvent pointer)
    {
        HandOver(pointer, static (view, pointer) => view.OnPotentialDrag(pointer));
        base.OnPotentialDrag(pointer);
    }

    public override void OnBeginDrag(PointerEvent pointer)
    {
        if (!m_Interactable)
            return;

        var reach = Vector2.Abs(pointer.Delta);
        routeToParent = (!Horizontal && reach.X > reach.Y) || (!Vertical && reach.X < reach.Y);
        if (routeToParent)
            HandOver(pointer, static (view, pointer) => view.OnBeginDrag(pointer));
        else
            base.OnBeginDrag(pointer);

        _isSampling = m_Swipe && Horizontal;
        if (!_isSampling)
            return;

        // A slide that went on would pull the content from under the finger.
        StopAllRoutines();
        currentItemPositionIndex = Pages.AnchoredPosition.X / PageWidth;
        previousTimePositions.Clear();
    }

    public override void OnDrag(PointerEvent pointer)
    {
        if (routeToParent)
            HandOver(pointer, static (view, pointer) => view.OnDrag(pointer));
        else
            base.OnDrag(pointer);

        if (!_isSampling)
            return;

        previousTimePositions.Add((Pages.AnchoredPosition.X, Time.Now));
        if (previousTimePositions.Count > m_QueueSize)
            previousTimePositions.RemoveAt(0);
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        if (routeToParent)
            HandOver(pointer, static (view, pointer) => view.OnEndDrag(pointer));
        else
            base.OnEndDrag(pointer);

        if (_isSampling)
            ChangePage(PageAfterDrag(), instant: false);
        routeToParent = _isSampling = false;
    }

    /// <summary>
    /// The nearest page, or after a flick the next one, but never more than one from where the drag began.
    /// </summary>
    private int PageAfterDrag()
    {
        var page = -Scalar.RoundToInt(Pages.AnchoredPosition.X / PageWidth);
        if (previousTimePositions is [var first, .., var last] && ProjectedTravel(last.Time - first.Time) > PageWidth)
            page += last.X > first.X ? -1 : 1;

        var start = -Scalar.RoundToInt(currentItemPositionIndex);
        return Math.Clamp(page, start - 1, start + 1);
    }

    /// <summary>
    /// How far the content would coast, by the summed speeds between the samples, which span some seconds.
    /// </summary>
    private float ProjectedTravel(float seconds)
    {
        var speed = MathF.Abs(previousTimePositions.Zip(previousTimePositions.Skip(1))
            .Where(pair => pair.Second.Time > pair.First.Time)
            .Sum(pair => (pair.Second.X - pair.First.X) / (pair.Second.Time - pair.First.Time)));

        var decay = MathF.Pow(DecelerationRate, seconds);
        var steps = 1 + MathF.Ceiling(1 + (MostProjectionSteps - 1) * m_AccuracyRatio);
        var travel = 0f;
        for (var step = 0; step < steps && (speed *= decay) >= 1; step++)
            travel += speed * seconds;
        return travel;
    }

    private void ArriveAt(Vector2 target)
    {
        Pages.AnchoredPosition = target;
        var coordinate = target.X / PageWidth;
        if (m_ResetVerticalScrollOnSwipe && coordinate != currentItemPositionIndex)
            ResetVerticalNormalizedPosition(new Vector2(coordinate, 0));
    }

    private void HandOver(PointerEvent pointer, Action<IDragHandler, PointerEvent> notify)
    {
        for (var ancestor = Transform.Parent; ancestor is not null; ancestor = ancestor.Parent)
        {
            foreach (var component in ancestor.SceneObject.Components)
            {
                if (component is IDragHandler view)
                    notify(view, pointer);
            }
        }
    }
}
