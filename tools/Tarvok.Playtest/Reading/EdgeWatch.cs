namespace Tarvok.Playtest;

/// <summary>
/// Watches a screen come in frame by frame, and at rest tells what it shows whole that grew past the screen's edge on
/// its way there, as a piece near the edge does in a pop that overshoots. What slides in from beyond the edge at its
/// own size, what leaves the screen, and what runs past its edge at rest too, as a sheet that rises from the bottom
/// does, are not judged.
/// </summary>
public sealed class EdgeWatch
{
    private static readonly Rect WholeScreen = new(0, 0, Screen.Width, Screen.Height);

    /// <summary>Where each graphic was first drawn past the screen's edge, and how large it was then.</summary>
    private readonly Dictionary<Graphic, (Rect Drawn, Vector2 Size)> _past = [];

    public void Look()
    {
        foreach (var (graphic, drawn) in Drawn())
        {
            if (!ScreenSight.Within(drawn, WholeScreen))
                _past.TryAdd(graphic, (drawn, graphic.RectTransform.ScreenRect.Size));
        }
    }

    /// <summary>For a screen at rest: what lies within the screen now and did not before.</summary>
    public IEnumerable<string> Faults()
    {
        foreach (var (graphic, drawn) in Drawn())
        {
            if (ScreenSight.Within(drawn, WholeScreen) && _past.TryGetValue(graphic, out var past)
                && Vector2.GreaterThanAny(past.Size, graphic.RectTransform.ScreenRect.Size + Vector2.One))
            {
                yield return $"'{graphic.HierarchyPath}' grew past the screen's edge, to {ScreenSight.Describe(past.Drawn)}, "
                    + $"before it came to rest at {ScreenSight.Describe(drawn)}";
            }
        }
    }

    /// <summary>
    /// Where each graphic is drawn, cut only by the masks above it: what the screen itself cuts off is what the watch is
    /// about.
    /// </summary>
    private static IEnumerable<(Graphic, Rect)> Drawn()
    {
        foreach (var (graphic, clip) in UserInterface.Current.VisibleGraphicsWithClips())
        {
            var rect = graphic is Label label ? ScreenSight.Letters(label) : graphic.RectTransform.ScreenRect;
            var drawn = clip == WholeScreen ? rect : rect.Intersection(clip);
            if (!drawn.IsEmpty)
                yield return (graphic, drawn);
        }
    }
}
