namespace Tarvok.Platform;

/// <summary>
/// Looks along its transform's +z and draws the renderers on its layers, then its canvases. Cameras draw in rising
/// <see cref="Order"/>, each over the last. The transform's scale does not affect the picture.
/// </summary>
public sealed class Camera : Component
{
    private static readonly LaunchLocal<List<Camera>> Live = new(() => []);

    /// <summary>The enabled camera that is marked as the main one, if any.</summary>
    public static Camera? Main => Live.Value.Find(static camera => camera.IsMain);

    /// <summary>The enabled cameras, in the order in which they were enabled.</summary>
    internal static List<Camera> All => Live.Value;

    public bool IsMain { get; set; }

    public int Order { get; set; }

    public LayerMask CullingMask { get; set; } = LayerMask.All;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 64;

    public bool Orthographic { get; set; }

    /// <summary>Half the height that an orthographic camera sees.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float NearClip { get; set; } = 0.1f;

    public float FarClip { get; set; } = 500;

    public CameraClear Clear { get; set; } = CameraClear.Sky;

    public Color BackgroundColor { get; set; } = new(0.24f, 0.7f, 1);

    /// <summary>Read every frame. The bottom colour lies at the horizon and below it.</summary>
    public IVerticalGradient? Sky { get; set; }

    public Fog? Fog { get; set; }

    public Light Light { get; set; } = Light.Default;

    /// <summary>Where the picture goes; none for the screen.</summary>
    public RenderTarget? Target { get; set; }

    public int PixelWidth => Target?.Width ?? Screen.Width;

    public int PixelHeight => Target?.Height ?? Screen.Height;

    public float Aspect => (float)PixelWidth / PixelHeight;

    public Matrix4x4 WorldToView => Matrix4x4.CreateTranslation(-Transform.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));

    /// <summary>From view space to clip space, where x, y and z all run from -1 to 1.</summary>
    public Matrix4x4 Projection
    {
        get
        {
            var (zoom, range, sum) = (1 / HalfHeightAt(1), FarClip - NearClip, FarClip + NearClip);
            var projection = new Matrix4x4 { M11 = zoom / Aspect, M22 = zoom };
            return Orthographic
                ? projection with { M33 = 2 / range, M43 = -sum / range, M44 = 1 }
                : projection with { M33 = sum / range, M43 = -2 * FarClip * NearClip / range, M34 = 1 };
        }
    }

    public Matrix4x4 ViewProjection => WorldToView * Projection;

    private Vector2 HalfPixels => new Vector2(PixelWidth, PixelHeight) / 2;

    /// <summary>The ray through a screen pixel, starting on the near clipping plane.</summary>
    public Ray ScreenPointToRay(Vector2 pixel)
    {
        var origin = ScreenToWorldPoint(pixel, NearClip);
        var direction = Orthographic ? Vector3.UnitZ : ScreenToViewPoint(pixel, 1).Normalized;
        return new Ray(origin, Transform.Rotation * direction);
    }

    /// <summary>The point under a screen pixel, at a distance measured along the camera's forward axis.</summary>
    public Vector3 ScreenToWorldPoint(Vector2 pixel, float distance = 0) =>
        Transform.Position + Transform.Rotation * ScreenToViewPoint(pixel, distance);

    /// <summary>Screen pixels in x and y; in z the distance along the camera's axis, negative behind it.</summary>
    public Vector3 WorldToScreenPoint(Vector3 point)
    {
        var inView = Vector3.Transform(point, WorldToView);
        var halfHeight = HalfHeightAt(inView.Z == 0 ? 1e-6f : inView.Z);
        return new Vector3(HalfPixels + inView.AsVector2() / halfHeight * HalfPixels.Y, inView.Z);
    }

    /// <summary>
    /// The screen rectangle that a world-space box covers, or none if any of it lies nearer than the near clip, where
    /// its picture would turn inside out.
    /// </summary>
    public Rect? ScreenRect(Bounds bounds)
    {
        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        for (var corner = 0; corner < Bounds.CornerCount; corner++)
        {
            var point = WorldToScreenPoint(bounds.Corner(corner));
            if (point.Z <= NearClip)
                return null;
            (min, max) = (Vector2.Min(min, point.XY), Vector2.Max(max, point.XY));
        }

        return Rect.Between(min, max);
    }

    /// <summary>Whether any of a world-space box may be in the picture.</summary>
    public bool Sees(Bounds bounds) => new Frustum(ViewProjection).Touches(bounds);

    /// <summary>Draws into <see cref="Target"/> at once, enabled or not.</summary>
    public void Render()
    {
        if (Target is null)
            throw new InvalidOperationException("Only a camera with a target can be rendered on demand.");

        var list = new DrawList();
        list.Add(this);
        Engine.Current.Options.Graphics?.DrawTargets(list);
    }

    protected override void OnEnabled() => All.Add(this);

    protected override void OnDisabled() => All.Remove(this);

    private float HalfHeightAt(float distance) => Orthographic
        ? OrthographicSize
        : distance * MathF.Tan(float.DegreesToRadians(Math.Clamp(FieldOfView, 1, 179)) / 2);

    private Vector3 ScreenToViewPoint(Vector2 pixel, float distance) =>
        new((pixel - HalfPixels) / HalfPixels.Y * HalfHeightAt(distance), distance);
}
