using System.Runtime.InteropServices;

namespace Tarvok.Platform;

/// <summary>
/// Draws a strip that turns toward the camera, its width and colour running from one end to the other.
/// </summary>
public abstract class RibbonRenderer : Renderer
{
    private readonly List<Vector3> _path = [];
    private readonly List<RibbonPoint> _points = [];

    /// <summary>In world units, whatever the object's scale.</summary>
    public float StartWidth { get; set; } = 0.1f;

    public float EndWidth { get; set; } = 0.1f;

    /// <summary>Sets both widths.</summary>
    public float Width
    {
        get => StartWidth;
        set => StartWidth = EndWidth = value;
    }

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White;

    public override Bounds Bounds => TracePath() is { IsEmpty: false } path
        ? Bounds.Of(path)
        : Bounds.Around(Transform.Position, Vector3.Zero);

    protected internal override void Submit(CameraView view)
    {
        if (SharedMaterial is not { } material)
            return;

        var path = TracePath();
        _points.Clear();
        for (var i = 0; i < path.Length; i++)
        {
            var along = i / MathF.Max(1, path.Length - 1);
            _points.Add(new(path[i], float.Lerp(StartWidth, EndWidth, along), Color.Lerp(StartColor, EndColor, along)));
        }

        view.AddRibbon(CollectionsMarshal.AsSpan(_points), PaintWith(material));
    }

    /// <summary>Adds the strip's world-space points, from its start to its end.</summary>
    protected abstract void Trace(List<Vector3> path);

    private ReadOnlySpan<Vector3> TracePath()
    {
        _path.Clear();
        Trace(_path);
        return CollectionsMarshal.AsSpan(_path);
    }
}
