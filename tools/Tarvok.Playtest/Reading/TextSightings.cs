using static System.FormattableString;

namespace Tarvok.Playtest;

/// <summary>
/// Follows each praise and each "+N" from the frame it comes up to the frame it goes: the frames in which it could be
/// read (drawn at more than half opacity, through every group above it, and on the screen), and how it moved there.
/// </summary>
public sealed class TextSightings
{
    /// <summary>Drawn at least this opaque, a text can be read.</summary>
    public const float LegibleAlpha = 0.5f;

    private readonly Dictionary<Label, Sighting> _open = [];

    public List<Sighting> Praises { get; } = [];

    public List<Sighting> Points { get; } = [];

    /// <summary>
    /// Looks at the passing texts in this frame; none when no level is being played. The circles on the screen of each
    /// living enemy in sight, and the texts drawn, are what a text may have to move off.
    /// </summary>
    public void Watch(bool isPlaying, List<List<(Vector2 Center, float Radius)>> enemies, List<Label> drawn)
    {
        var seen = new HashSet<Label>();
        if (isPlaying)
        {
            var praise = IMenuManager.instance?.textComboCount;
            var points = SceneGraph.FindAll<ITextScoreInGame>().ConvertAll(text => text.text);
            var up = points.Prepend(praise).OfType<Label>().Where(IsUp).ToList();
            var letters = up.Union(drawn).ToDictionary(text => text, LettersOnScreen);
            foreach (var text in up)
            {
                // The praise gives way to the enemies alone; a "+N" to the other texts as well.
                var others = text == praise ? [] : letters.Where(other => other.Key != text).Select(other => other.Value);
                Follow(text, text == praise ? Praises : Points, letters[text], enemies, [.. others]);
                seen.Add(text);
            }
        }

        foreach (var gone in _open.Keys.Where(label => !seen.Contains(label)).ToList())
            _open.Remove(gone);
    }

    private static bool IsUp(Label text) =>
        text.SceneObject.IsActiveInHierarchy && text.Text.Length > 0 && text.Alpha > 0;

    private void Follow(
        Label text, List<Sighting> into, Quad letters, List<List<(Vector2, float)>> enemies, List<Quad> texts)
    {
        // A text shown again while it was still up starts again from full.
        if (!_open.TryGetValue(text, out var sighting) || sighting.Text != text.Text || text.Alpha > sighting.LastAlpha)
        {
            sighting = new Sighting(text.Text, Manager.currentLevel, Time.Real);
            _open[text] = sighting;
            into.Add(sighting);
        }

        sighting.LastAlpha = text.Alpha;
        sighting.Follow(Time.Real, letters, enemies, texts);
        sighting.Frames++;
        if (DrawnAlpha(text) > LegibleAlpha && OnScreen(text))
            sighting.LegibleFrames++;
    }

    private static GameManager Manager => GameManager.instance!;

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

    /// <summary>The corners on the screen of the rectangle of a text's letters, turned as it is drawn.</summary>
    public static Quad LettersOnScreen(Label text)
    {
        var (rect, bounds) = (text.RectTransform, text.Layout.Bounds);
        var origin = rect.Rect.Min;
        return new Quad(
            rect.LocalToScreenPoint(origin + bounds.Min),
            rect.LocalToScreenPoint(origin + new Vector2(bounds.Max.X, bounds.Min.Y)),
            rect.LocalToScreenPoint(origin + bounds.Max),
            rect.LocalToScreenPoint(origin + new Vector2(bounds.Min.X, bounds.Max.Y)));
    }

    private static bool OnScreen(Label text)
    {
        var letters = text.RectTransform.ScreenRect;
        return letters.Overlaps(Rect.Between(Vector2.Zero, Screen.Size));
    }
}

/// <summary>
/// One showing of a passing text, and how calmly it moved: each time it set off or turned sharply, whether anything it
/// keeps clear of was near enough to call for it, and each time it went back the way it came.
/// </summary>
public sealed class Sighting(string text, int level, float cameAt)
{
    /// <summary>
    /// Slower than this, on the screen, a text stands still: a pixel and a half a frame at 60 frames a second, which
    /// leaves out the last pixel of a glide that is snapped into place.
    /// </summary>
    private const float StillPixelsPerSecond = 90;

    /// <summary>A change of course by more than this many degrees is a new move, and by more than the second a reversal.</summary>
    private const float TurnDegrees = 45;

    private const float ReversalDegrees = 135;

    /// <summary>A text that sets off back the way it came this soon after it stopped goes back and forth.</summary>
    private const float BackSoonSeconds = 0.2f;

    /// <summary>
    /// A move is called for only if an enemy's picture or another text came within this many pixels of the letters
    /// where they stood. The texts keep their room from the box around an enemy in the world as the screen shows it,
    /// which reaches some 100 pixels past the spheres of a near one; a text that leaves a place this clear of them all
    /// had no cause to.
    /// </summary>
    public const float CalledForPixels = 120;

    private Vector2? _center;
    private Vector2? _velocity;
    private (Vector2 Velocity, float At)? _lastMoving;
    private float _lastSeen = cameAt;
    private Quad? _letters;

    public string Text { get; } = text;

    public int Level { get; } = level;

    public float CameAt { get; } = cameAt;

    public int Frames { get; set; }

    public int LegibleFrames { get; set; }

    public float LastAlpha { get; set; }

    /// <summary>How many times it set off, or changed its course sharply while moving.</summary>
    public int Moves { get; private set; }

    /// <summary>The moves that nothing near the letters called for.</summary>
    public int UncalledMoves { get; private set; }

    /// <summary>
    /// How many times it turned back on its course, or set off back the way it came soon after it stopped: a calm text
    /// never goes back and forth.
    /// </summary>
    public int Reversals { get; private set; }

    /// <summary>How far its middle went on the screen, in pixels.</summary>
    public float Travel { get; private set; }

    /// <summary>The share of its life in which it could be read.</summary>
    public float LegibleShare => Frames == 0 ? 0 : (float)LegibleFrames / Frames;

    public float Seconds => _lastSeen - CameAt;

    /// <summary>Pixels travelled per second of its life, counting a life of at least a tenth of a second.</summary>
    public float TravelPerSecond => Travel / MathF.Max(0.1f, Seconds);

    /// <summary>Takes in the letters' place in this frame, and what lies around them now.</summary>
    public void Follow(float now, Quad letters, List<List<(Vector2, float)>> enemies, List<Quad> texts)
    {
        var center = letters.Center;
        if (_center is { } last && now > _lastSeen)
        {
            // Its first step is the course it comes up on, such as the rise of a "+N", and no move off it.
            var velocity = (center - last) / (now - _lastSeen);
            var (speed, before) = (velocity.Length(), _velocity?.Length() ?? 0);
            var turn = _velocity is { } previous && before > StillPixelsPerSecond ? Degrees(previous, velocity) : 0;
            var setsOff = before <= StillPixelsPerSecond || turn > TurnDegrees;
            if (_velocity is not null && speed > StillPixelsPerSecond && setsOff)
            {
                Moves++;
                var isBackSoon = before <= StillPixelsPerSecond && _lastMoving is { } moving
                    && now - moving.At < BackSoonSeconds && Degrees(moving.Velocity, velocity) > ReversalDegrees;
                if (turn > ReversalDegrees || isBackSoon)
                    Reversals++;
                if (_letters is { } stood && Clearance(stood, enemies, texts) > CalledForPixels)
                    UncalledMoves++;
            }

            Travel += Vector2.Distance(last, center);
            _velocity = velocity;
            if (speed > StillPixelsPerSecond)
                _lastMoving = (velocity, now);
        }

        (_center, _lastSeen, _letters) = (center, now, letters);
    }

    /// <summary>The fewest pixels between the letters and any enemy's picture or other text; none if they overlap.</summary>
    private static float Clearance(Quad letters, List<List<(Vector2 Center, float Radius)>> enemies, List<Quad> texts)
    {
        var nearest = float.PositiveInfinity;
        foreach (var (center, radius) in enemies.SelectMany(circles => circles))
            nearest = MathF.Min(nearest, MathF.Max(0, letters.DistanceTo(center) - radius));
        foreach (var other in texts)
            nearest = MathF.Min(nearest, letters.DistanceTo(other));
        return nearest;
    }

    private static float Degrees(Vector2 one, Vector2 other) =>
        MathF.Acos(Math.Clamp(Vector2.Dot(one, other) / (one.Length() * other.Length()), -1, 1)) * 180 / MathF.PI;

    public override string ToString() =>
        Invariant($"\"{Text}\" in level {Level} at {CameAt:0.0} s: {LegibleShare:P0} of {Frames} frames legible, ")
        + Invariant($"{Moves} moves ({UncalledMoves} uncalled, {Reversals} back), {TravelPerSecond:0} px/s");
}

/// <summary>A convex four-cornered outline on the screen, its corners in order round it.</summary>
public readonly record struct Quad(Vector2 A, Vector2 B, Vector2 C, Vector2 D)
{
    public Vector2 Center => (A + B + C + D) / 4;

    private Vector2 this[int corner] => (corner % 4) switch { 0 => A, 1 => B, 2 => C, _ => D };

    /// <summary>Pixels from a point outside to the nearest edge; none for a point inside.</summary>
    public float DistanceTo(Vector2 point)
    {
        var (nearest, inside, side) = (float.PositiveInfinity, true, 0f);
        for (var corner = 0; corner < 4; corner++)
        {
            var (from, to) = (this[corner], this[corner + 1]);
            nearest = MathF.Min(nearest, PlaneGeometry.SegmentDistance(point, from, to));
            var cross = Cross(to - from, point - from);
            if (cross != 0 && side != 0 && MathF.Sign(cross) != MathF.Sign(side))
                inside = false;
            side = cross == 0 ? side : cross;
        }

        return inside ? 0 : nearest;
    }

    /// <summary>Pixels between two outlines; none if they overlap.</summary>
    public float DistanceTo(Quad other)
    {
        var nearest = float.PositiveInfinity;
        for (var corner = 0; corner < 4; corner++)
            nearest = MathF.Min(nearest, MathF.Min(DistanceTo(other[corner]), other.DistanceTo(this[corner])));
        if (nearest > 0)
        {
            // Outlines may cross with no corner of either inside the other.
            for (var one = 0; one < 4; one++)
            {
                for (var two = 0; two < 4; two++)
                {
                    if (Crosses(this[one], this[one + 1], other[two], other[two + 1]))
                        return 0;
                }
            }
        }

        return nearest;
    }

    private static bool Crosses(Vector2 a, Vector2 b, Vector2 c, Vector2 d) =>
        MathF.Sign(Cross(b - a, c - a)) * MathF.Sign(Cross(b - a, d - a)) < 0
        && MathF.Sign(Cross(d - c, a - c)) * MathF.Sign(Cross(d - c, b - c)) < 0;

    private static float Cross(Vector2 one, Vector2 other) => one.X * other.Y - one.Y * other.X;
}
