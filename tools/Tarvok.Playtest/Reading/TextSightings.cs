using static System.FormattableString;

namespace Tarvok.Playtest;

/// <summary>
/// Follows each praise and each "+N" from the frame it comes up to the frame it goes, and counts the frames in which it
/// could be read: drawn at more than half opacity, through every group above it, and on the screen.
/// </summary>
public sealed class TextSightings
{
    /// <summary>Drawn at least this opaque, a text can be read.</summary>
    public const float LegibleAlpha = 0.5f;

    private readonly Dictionary<Label, Sighting> _open = [];

    public List<Sighting> Praises { get; } = [];

    public List<Sighting> Points { get; } = [];

    /// <summary>Looks at the passing texts in this frame; none when no level is being played.</summary>
    public void Watch(bool isPlaying)
    {
        var seen = new HashSet<Label>();
        if (isPlaying)
        {
            if (IMenuManager.instance?.textComboCount is { } praise)
                Follow(praise, Praises, seen);
            foreach (var points in SceneGraph.FindAll<ITextScoreInGame>())
                Follow(points.text, Points, seen);
        }

        foreach (var gone in _open.Keys.Where(label => !seen.Contains(label)).ToList())
            _open.Remove(gone);
    }

    private void Follow(Label text, List<Sighting> into, HashSet<Label> seen)
    {
        if (!text.SceneObject.IsActiveInHierarchy || text.Text.Length == 0 || text.Alpha <= 0)
            return;

        // A text shown again while it was still up starts again from full.
        seen.Add(text);
        if (!_open.TryGetValue(text, out var sighting) || sighting.Text != text.Text || text.Alpha > sighting.LastAlpha)
        {
            sighting = new Sighting(text.Text);
            _open[text] = sighting;
            into.Add(sighting);
        }

        sighting.LastAlpha = text.Alpha;
        sighting.Follow(text.RectTransform.ScreenRect.Center);
        sighting.Frames++;
        if (DrawnAlpha(text) > LegibleAlpha && OnScreen(text))
            sighting.LegibleFrames++;
    }

    /// <summary>How opaque the letters are drawn: a label is drawn solid from its solid alpha up, and groups fade it.</summary>
    public static float DrawnAlpha(Label text)
    {
        var alpha = text.Alpha <= 0 ? 0 : text.Alpha / MathF.Max(text.Alpha, text.SolidAlpha);
        for (var node = text.Transform; node is not null; node = node.Parent)
        {
            if (node.Find<CanvasGroup>() is { IsEnabled: true } group)
                alpha *= group.Alpha;
        }

        return alpha;
    }

    private static bool OnScreen(Label text)
    {
        var letters = text.RectTransform.ScreenRect;
        return letters.Overlaps(Rect.Between(Vector2.Zero, Screen.Size));
    }
}

/// <summary>One showing of a passing text.</summary>
public sealed class Sighting(string text)
{
    /// <summary>A shift of less than this in a frame is standing still.</summary>
    private const float StillPixels = 0.5f;

    private Vector2? _center;
    private bool _wasMoving;

    public string Text { get; } = text;

    public int Frames { get; set; }

    public int LegibleFrames { get; set; }

    public float LastAlpha { get; set; }

    /// <summary>How many times it set off across the screen: a calm text moves seldom, and not back and forth.</summary>
    public int Moves { get; private set; }

    /// <summary>The share of its life in which it could be read.</summary>
    public float LegibleShare => Frames == 0 ? 0 : (float)LegibleFrames / Frames;

    /// <summary>Counts a move each time the text's middle starts to shift after standing still.</summary>
    public void Follow(Vector2 center)
    {
        var isMoving = _center is { } last && Vector2.Distance(last, center) > StillPixels;
        if (isMoving && !_wasMoving)
            Moves++;
        (_center, _wasMoving) = (center, isMoving);
    }

    public override string ToString() =>
        Invariant($"\"{Text}\" {LegibleShare:P0} of {Frames} frames, {Moves} moves");
}
