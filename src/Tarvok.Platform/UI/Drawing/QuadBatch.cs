using System.Runtime.InteropServices;

namespace Tarvok.Platform;

/// <summary>
/// The interface of one frame as a flat list of quads, back to front, grouped into as few draw calls as their order
/// allows. Its buffers are reused, so a steady frame allocates nothing.
/// </summary>
public sealed partial class QuadBatch
{
    public const int VerticesPerQuad = 4;

    private static readonly LaunchLocal<QuadBatch> OfLaunch = new(() => new QuadBatch());
    private static readonly Rect WholeScreen = new(0, 0, Screen.Width, Screen.Height);
    private static readonly Rect Whole = new(0, 0, 1, 1);

    private readonly List<QuadVertex> _vertices = [];
    private readonly List<QuadRun> _runs = [];
    private readonly Stack<Rect> _outerClips = [];
    private Rect _clip = WholeScreen;

    /// <summary>The batch that the canvases fill and the renderer draws.</summary>
    public static QuadBatch Frame => OfLaunch.Value;

    /// <summary>Takes a camera's clip space to screen pixels.</summary>
    public static Matrix4x4 ClipToScreen { get; } =
        Matrix4x4.CreateTranslation(1, 1, 0) * Matrix4x4.CreateScale(Screen.Width / 2f, Screen.Height / 2f, 1);

    /// <summary>From the local space of what is drawn next to screen pixels. It may be projective.</summary>
    public Matrix4x4 Transform { get; set; } = Matrix4x4.Identity;

    public float Opacity { get; set; } = 1;

    /// <summary>The order of the camera that what follows is drawn with; infinity is above every camera.</summary>
    public float Layer { get; set; } = float.PositiveInfinity;

    /// <summary>The highest layer with an opaque backdrop. No camera of that order or lower can be seen.</summary>
    public float HiddenUpTo { get; private set; } = float.NegativeInfinity;

    /// <summary>How many of the window's pixels make one of the screen's.</summary>
    public float Zoom { get; set; } = 1;

    public Atlas Atlas { get; } = new();

    /// <summary>Four to a quad, going round it.</summary>
    public ReadOnlySpan<QuadVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<QuadRun> Runs => CollectionsMarshal.AsSpan(_runs);

    public void Clear()
    {
        _vertices.Clear();
        _runs.Clear();
        _outerClips.Clear();
        _clip = WholeScreen;
        Transform = Matrix4x4.Identity;
        Opacity = 1;
        Layer = float.PositiveInfinity;
        HiddenUpTo = float.NegativeInfinity;
    }

    /// <summary>Confines what follows to the upright screen rectangle around a local one.</summary>
    public void PushClip(Rect local)
    {
        Vector2 a = ToScreen(local.Min), b = ToScreen(local.Max);
        Vector2 c = ToScreen(new(local.Min.X, local.Max.Y)), d = ToScreen(new(local.Max.X, local.Min.Y));
        var min = Vector2.Max(_clip.Min, Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)));
        var max = Vector2.Min(_clip.Max, Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
        _outerClips.Push(_clip);
        _clip = Rect.Between(min, Vector2.Max(min, max));
    }

    public void PopClip() => _clip = _outerClips.Pop();

    public void Fill(Rect rect, Tint tint) => AddQuad(Brush.Solid, rect, Whole, tint, rect);

    public void Triangle(Vector2 a, Vector2 b, Vector2 c, Color atA, Color atB, Color atC)
    {
        var last = Vertex(Brush.Solid, c, default, atC);
        Add(Brush.Solid, Vertex(Brush.Solid, a, default, atA), Vertex(Brush.Solid, b, default, atB), last, last);
    }

    public void DrawTexture(Texture texture, Rect rect, Tint tint) =>
        AddQuad(new Brush(QuadSource.Texture, Whole) { Texture = texture }, rect, Whole, tint, rect);

    /// <summary>Draws a part of the brush's picture into a rectangle, with a tint that spans another.</summary>
    private void AddQuad(in Brush brush, Rect rect, Rect part, in Tint tint, Rect tinted)
    {
        if (rect.Width == 0 || rect.Height == 0)
            return;

        Add(brush,
            Corner(brush, rect, part, tint, tinted, new Vector2(0, 0)),
            Corner(brush, rect, part, tint, tinted, new Vector2(1, 0)),
            Corner(brush, rect, part, tint, tinted, new Vector2(1, 1)),
            Corner(brush, rect, part, tint, tinted, new Vector2(0, 1)));
    }

    private QuadVertex Corner(in Brush brush, Rect rect, Rect part, in Tint tint, Rect tinted, Vector2 corner)
    {
        var point = rect.Min + rect.Size * corner;
        var shade = tint.At((point - tinted.Min) / Vector2.Max(tinted.Size, new Vector2(float.Epsilon)));
        return Vertex(brush, point, part.Min + part.Size * corner, shade);
    }

    private QuadVertex Vertex(in Brush brush, Vector2 point, Vector2 inPicture, Color color)
    {
        var position = Vector4.Transform(point, Transform);
        var uv = brush.Region.Min + brush.Region.Size * inPicture;
        var packed = color.WithAlpha(color.A * Opacity).Packed;
        return new QuadVertex(new Vector3(position.X, position.Y, position.W), uv, packed, brush.Ink, brush.Edge);
    }

    private void Add(in Brush brush, in QuadVertex a, in QuadVertex b, in QuadVertex c, in QuadVertex d)
    {
        var isClear = (a.Color | b.Color | c.Color | d.Color) >> 24 == 0;
        if (isClear || _clip.IsEmpty)
            return;

        var isOpaque = brush.Source == QuadSource.Solid && (a.Color & b.Color & c.Color & d.Color) >> 24 == 0xff;
        if (isOpaque && c != d && FillsScreen(a.Position, b.Position, c.Position))
        {
            _vertices.Clear();
            _runs.Clear();
            HiddenUpTo = Layer;
        }

        var run = new QuadRun(brush.Source, brush.Texture, _clip, Layer, _vertices.Count / VerticesPerQuad, 1);
        if (_runs.Count > 0 && _runs[^1] is var last && last with { First = run.First, Count = 1 } == run)
            _runs[^1] = last with { Count = last.Count + 1 };
        else
            _runs.Add(run);

        _vertices.AddRange(a, b, c, d);
    }

    /// <summary>Whether the rectangle with these three corners is the whole screen, to within rounding.</summary>
    private bool FillsScreen(Vector3 bottomLeft, Vector3 bottomRight, Vector3 topRight) =>
        _clip == WholeScreen
        && Vector3.Round(bottomLeft) == new Vector3(0, 0, 1)
        && Vector3.Round(bottomRight) == new Vector3(Screen.Width, 0, 1)
        && Vector3.Round(topRight) == new Vector3(Screen.Size, 1);

    private Vector2 ToScreen(Vector2 local)
    {
        var position = Vector4.Transform(local, Transform);
        return new Vector2(position.X, position.Y) / position.W;
    }

    private Brush BrushOf(Picture picture, int halvings = 0)
    {
        // Pictures lie in the atlas top row first, while local space has y up.
        var region = Atlas.RegionOf(picture, halvings);
        return new Brush(QuadSource.Atlas, new Rect(region.X, region.Y + region.Height, region.Width, -region.Height));
    }

    /// <summary>What a quad is filled with.</summary>
    private readonly record struct Brush(QuadSource Source, Rect Region)
    {
        public static readonly Brush Solid = new(QuadSource.Solid, default);

        public Texture? Texture { get; init; }

        public uint Ink { get; init; }

        public float Edge { get; init; }
    }
}
