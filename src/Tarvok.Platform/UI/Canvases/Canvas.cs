namespace Tarvok.Platform;

public enum CanvasMode
{
    /// <summary>Over every camera; a world position on it is a position in screen pixels.</summary>
    Overlay,

    /// <summary>Fills its camera's view, and shows only while that camera is on.</summary>
    Camera,

    /// <summary>Stays wherever it is put in the world, seen through its camera or else the main one.</summary>
    World,
}

/// <summary>
/// Shows the graphics under its object, in hierarchy order. A canvas inside another only hides its part while it is
/// disabled, and may lift it to another sorting order.
/// </summary>
public sealed class Canvas : Component
{
    public CanvasMode Mode { get; set; }

    /// <summary>The canvas moves in front of this camera, which therefore must not be one of its children.</summary>
    public Camera? Camera { get; set; }

    public float PlaneDistance { get; set; } = 10;

    /// <summary>Among the canvases of one camera, a higher order is drawn later and touched first.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Gives a nested canvas its own sorting order, and frees it from the masks around it.</summary>
    public bool OverrideSorting { get; set; }

    /// <summary>The area, in canvas units, that is scaled to fit the screen.</summary>
    public Vector2 ReferenceSize { get; set; } = Screen.Size;

    /// <summary>Screen pixels to a canvas unit.</summary>
    public float ScaleFactor => MathF.Min(Screen.Width / ReferenceSize.X, Screen.Height / ReferenceSize.Y);

    public Canvas Root => Transform.Parent?.FindInParents<Canvas>()?.Root ?? this;

    /// <summary>The camera that a root canvas is seen through; without one it is an overlay.</summary>
    internal Camera? Viewer => Mode switch
    {
        CanvasMode.Camera => Camera.OrNull(),
        CanvasMode.World => Camera.OrNull() ?? Camera.Main,
        _ => null,
    };

    /// <summary>From the world to screen pixels, for a root canvas.</summary>
    internal Matrix4x4 WorldToScreen =>
        Viewer is { } viewer ? viewer.ViewProjection * QuadBatch.ClipToScreen : Matrix4x4.Identity;

    /// <summary>A root canvas that already has its size: through the camera if one is given, else an overlay.</summary>
    public static Canvas Create(string name, SceneElement? parent = null, Camera? camera = null, int sortingOrder = 0)
    {
        var canvas = RectTransform.Create(name, parent).SceneObject.Add(new Canvas
        {
            Mode = camera is null ? CanvasMode.Overlay : CanvasMode.Camera,
            Camera = camera,
            SortingOrder = sortingOrder,
        });
        canvas.FitScreen();
        return canvas;
    }

    /// <summary>Lays out every active canvas now, transparent parts too, instead of at the end of the frame.</summary>
    public static void UpdateLayouts() => UserInterface.Current.Arrange(includeHidden: true);

    public Vector2 ScreenToLocal(Vector2 screenPoint) => this.RectTransform.ScreenToLocal(screenPoint);

    internal void FitScreen()
    {
        if (Mode == CanvasMode.World || Root != this)
            return;

        var rect = this.RectTransform;
        rect.Size = Screen.Size / ScaleFactor;
        if (Viewer is { } viewer)
        {
            var eye = viewer.Transform;
            MoveTo(eye.Position + eye.Forward * PlaneDistance, eye.Rotation, ViewHeight(viewer) / rect.Size.Y);
        }
        else
        {
            MoveTo(new Vector3(Screen.Center, 0), Quaternion.Identity, ScaleFactor);
        }
    }

    protected override void OnEnabled()
    {
        UserInterface.Current.Canvases.Add(this);
        FitScreen();
    }

    protected override void OnDisabled() => UserInterface.Current.Canvases.Remove(this);

    private float ViewHeight(Camera viewer) => 2 * (viewer.Orthographic
        ? viewer.OrthographicSize
        : PlaneDistance * MathF.Tan(float.DegreesToRadians(viewer.FieldOfView) / 2));

    /// <summary>Writes only what has changed, since a write makes every descendant work out its matrix again.</summary>
    private void MoveTo(Vector3 position, Quaternion rotation, float scale)
    {
        if (!Transform.Position.IsCloseTo(position))
            Transform.Position = position;
        if (Transform.Rotation != rotation)
            Transform.Rotation = rotation;
        if (Transform.LocalScale != new Vector3(scale))
            Transform.LocalScale = new Vector3(scale);
    }
}
