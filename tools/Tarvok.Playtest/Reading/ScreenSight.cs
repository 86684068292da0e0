using static System.FormattableString;

namespace Tarvok.Playtest;

/// <summary>
/// The rules that keep every text of a screen whole and readable, held against what is drawn this frame: no caption
/// under a badge pinned on its own control, no two texts over each other, and, on a screen at rest, no text drawn under
/// the smallest size. <see cref="PanelHoldings"/> adds that a panel clips what it holds, and <see cref="EdgeWatch"/>
/// that nothing runs past the screen's edge. Each fault is a sentence.
/// </summary>
public static class ScreenSight
{
    /// <summary>Screen pixels of the 1080 x 1920 screen.</summary>
    public const float SmallestText = 32;

    /// <summary>Screen pixels between the points at which two texts' letters are compared.</summary>
    private const float SampleStep = 6;

    /// <summary>A pixel of slack for the rounding of what lies exactly on an edge.</summary>
    private const float Slack = 1;

    /// <summary>The rules that hold in every frame: the size holds only at rest, and the edges take a watch.</summary>
    public static List<string> Faults() => [.. CaptionsUnderBadges(), .. TextsOverTexts()];

    /// <summary>
    /// A text of a control that something opaque pinned on the same control lies over, such as a countdown. A text on a
    /// text is <see cref="TextsOverTexts"/>'s to find, and a gleam that sweeps across a button lets its caption show.
    /// </summary>
    public static IEnumerable<string> CaptionsUnderBadges()
    {
        var shown = UserInterface.Current.VisibleGraphics();
        for (var back = 0; back < shown.Count; back++)
        {
            if (shown[back] is not Label { Text.Length: > 0 } caption || caption.FindInParents<Control>() is not { } own)
                continue;

            var letters = Letters(caption);
            foreach (var badge in shown.Skip(back + 1))
            {
                if (IsOpaque(badge) && badge.Transform.IsWithin(own) && !caption.Transform.IsWithin(badge)
                    && badge.RectTransform.ScreenRect.Overlaps(letters))
                {
                    yield return $"\"{caption.Text}\" lies under '{badge.HierarchyPath}'";
                }
            }
        }
    }

    /// <summary>
    /// Two texts whose letters cross, with nothing drawn between them over where they cross: a text that lies under a
    /// popup is covered, not overlapped.
    /// </summary>
    public static IEnumerable<string> TextsOverTexts()
    {
        var shown = UserInterface.Current.VisibleGraphicsWithClips();
        var graphics = shown.ConvertAll(part => part.Graphic);
        for (var back = 0; back < shown.Count; back++)
        {
            if (shown[back] is not (Label { Text.Length: > 0 } under, var underClip))
                continue;

            for (var front = back + 1; front < shown.Count; front++)
            {
                if (shown[front] is not (Label { Text.Length: > 0 } over, var overClip))
                    continue;

                // Each is judged where its masks let it be drawn.
                var crossing = Letters(under).Intersection(underClip).Intersection(Letters(over).Intersection(overClip));
                if (!crossing.IsEmpty && !IsHiddenBetween(crossing, graphics, back, front)
                    && ShareUnder(under, over, crossing) is > 0 and var share)
                {
                    yield return Invariant($"\"{under.Text}\" lies {share:P0} under \"{over.Text}\"");
                }
            }
        }
    }

    /// <summary>Each text as large on the screen as it is drawn, transforms and all; for a screen at rest.</summary>
    public static IEnumerable<string> SmallTexts()
    {
        foreach (var label in UserInterface.Current.VisibleGraphics().OfType<Label>())
        {
            if (label.Text.Length > 0 && DrawnSize(label) < SmallestText && !IsInConsole(label))
                yield return Invariant($"\"{label.Text}\" is drawn {DrawnSize(label):0} pixels high");
        }
    }

    /// <summary>The height of a text's letters on the screen, in screen pixels.</summary>
    public static float DrawnSize(Label label)
    {
        var rect = label.RectTransform;
        var up = rect.LocalToScreenPoint(new Vector2(0, 1)) - rect.LocalToScreenPoint(Vector2.Zero);
        return label.Layout.FontSize * up.Length();
    }

    /// <summary>The upright screen rectangle around a text's letters and their outline.</summary>
    public static Rect Letters(Label label)
    {
        var rect = label.RectTransform;
        var bounds = label.InkBounds;
        ReadOnlySpan<Vector2> corners =
        [
            bounds.Min, bounds.Max, new(bounds.Min.X, bounds.Max.Y), new(bounds.Max.X, bounds.Min.Y),
        ];
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in corners)
        {
            var point = rect.LocalToScreenPoint(rect.Rect.Min + corner);
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }

        return Rect.Between(min, max);
    }

    /// <summary>The share of one text's inked letters that lie within another's, each turned as it is drawn.</summary>
    public static float ShareUnder(Label text, Label over) => ShareUnder(text, over, Letters(text));

    /// <summary>The same, of the letters in one part of the screen, out of all the text's letters.</summary>
    private static float ShareUnder(Label text, Label over, Rect within)
    {
        var around = Letters(text);
        var (inside, covered) = (0, 0);
        for (var y = around.Min.Y + SampleStep / 2; y < around.Max.Y; y += SampleStep)
        {
            for (var x = around.Min.X + SampleStep / 2; x < around.Max.X; x += SampleStep)
            {
                var pixel = new Vector2(x, y);
                if (!Drawn(text, pixel))
                    continue;

                inside++;
                if (within.Contains(pixel) && Drawn(over, pixel))
                    covered++;
            }
        }

        return inside == 0 ? 0 : (float)covered / inside;
    }

    internal static bool Within(Rect inner, Rect outer) =>
        inner.Min.X >= outer.Min.X - Slack && inner.Min.Y >= outer.Min.Y - Slack
        && inner.Max.X <= outer.Max.X + Slack && inner.Max.Y <= outer.Max.Y + Slack;

    internal static string Describe(Rect rect) =>
        Invariant($"({rect.Min.X:0}, {rect.Min.Y:0})-({rect.Max.X:0}, {rect.Max.Y:0})");

    /// <summary>Whether a screen pixel lies within the rectangle of a text's letters and their outline.</summary>
    private static bool Drawn(Label text, Vector2 pixel) =>
        text.InkBounds.Contains(text.RectTransform.ScreenToLocal(pixel) - text.RectTransform.Rect.Min);

    private static bool IsOpaque(Graphic graphic) => graphic is not Label && graphic.Alpha >= 1;

    /// <summary>Whether a graphic drawn between two texts covers all that the two have in common.</summary>
    private static bool IsHiddenBetween(Rect crossing, List<Graphic> shown, int back, int front)
    {
        for (var between = back + 1; between < front; between++)
        {
            if (shown[between] is not Label && Within(crossing, shown[between].RectTransform.ScreenRect))
                return true;
        }

        return false;
    }

    /// <summary>The console is for testers, and holds more lines in smaller letters.</summary>
    private static bool IsInConsole(Label label) => label.FindInParents<ScrollingTextArea>() is not null;
}
