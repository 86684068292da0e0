namespace Corvane.Internal;

/// <summary>Lets a finger draw a line on a plane of the scene, and closes the line into a prism.</summary>
public partial class ICvPolygonDrawingExtrusion : Component
{
    /// <summary>Holds the prism. For <see cref="duplicateMesh"/> it must carry a <see cref="PrismBuilder"/>.</summary>
    [Wired] public SceneObject meshParent = null!;

    public Material? meshMaterial;
    [Wired] public PrismBuilder prismBuilder = null!;
    public bool isExtruded = true;
    public bool isConvex;
    public UV_MODE uvMode = UV_MODE.CYLINDER;
    public float meshHeight = 0.25f;

    /// <summary>The plane is its x-y plane; the finger's ray is cast against the colliders of its layer.</summary>
    [Wired] public Transform drawingPlane = null!;

    public bool activateOnAwake;

    /// <summary>Where the prism's parent is put after each build.</summary>
    public Transform? parentForMesh;

    public string? layerForMesh;
    public CvGameEvent? meshCreatedEvent;

    /// <summary>Every build goes into a fresh copy of <see cref="meshParent"/>, and stays.</summary>
    public bool duplicateMesh;

    /// <summary>0 or less builds only when the stroke ends.</summary>
    public int updateMeshEveryNFrame;

    public static List<Vector2> DouglasPeucker(List<Vector2> points, int startIndex, int lastIndex, float epsilon) =>
        FlatLine.Simplify(points, startIndex, lastIndex, epsilon);

    public static float PointLineDistance(Vector2 point, Vector2 lineStart, Vector2 lineEnd) =>
        FlatLine.Distance(point, lineStart, lineEnd);

    public virtual void SetParentForMesh(Transform? parent, bool duplicate) =>
        (parentForMesh, duplicateMesh) = (parent, duplicate);

    public virtual void StartDrawing() => EnableTouch();

    public virtual void StopDrawing(bool eraseSpline)
    {
        DisableTouch();
        if (eraseSpline)
            EraseStroke();
    }

    public void EnableTouch()
    {
        DisableTouch();
        Touch.FingerDown += OnStrokeStart;
        Touch.FingerUpdate += OnStrokeMove;
        Touch.FingerUp += OnStrokeEnd;
    }

    public void DisableTouch()
    {
        Touch.FingerDown -= OnStrokeStart;
        Touch.FingerUpdate -= OnStrokeMove;
        Touch.FingerUp -= OnStrokeEnd;
    }

    /// <summary>Makes a prism of world points on a plane; none if they are fewer than three.</summary>
    public MeshRenderer? BuildPolygon(List<Vector3> points, Transform planeTransform, bool castShadow, bool raiseEvent)
    {
        if (updateMeshEveryNFrame <= 0)
            ShowLine(false);
        meshParent.SetActive(true);
        var outline = RingUntangler.Untangle(
            points.Select(point => planeTransform.DirectionToLocal(point - planeTransform.Position).XY));
        if (outline.Length < 3)
            return null;

        var target = duplicateMesh ? meshParent.Copy(this) : meshParent;
        var builder = duplicateMesh ? target.Get<PrismBuilder>() : prismBuilder;
        var prism = builder.createPrism(
            prismBuilder.prismName, meshHeight, outline, meshMaterial, isExtruded, uvMode, isConvex, layerForMesh,
            [.. points], hardEdgesList: null).Transform;
        prism.SetPose(planeTransform.Position, planeTransform.Rotation);
        prism.SetParent(target);
        builder.meshRenderer!.CastsShadows = castShadow;

        if (parentForMesh.Exists)
            target.Transform.SetParent(parentForMesh);
        if (raiseEvent)
            meshCreatedEvent?.Raise();
        return builder.meshRenderer;
    }

    protected override void OnCreated()
    {
        meshParent.SetActive(false);
        EraseStroke();
        planeLayerMask = drawingPlane.SceneObject.Layer;
        cam = Camera.Main;
        if (activateOnAwake)
            StartDrawing();
    }

    protected override void OnDisabled() => StopDrawing(eraseSpline: true);

    protected override void OnDestroyed() => StopDrawing(eraseSpline: true);
}

/// <summary>The kind that scenes hold.</summary>
public sealed class CvPolygonDrawingExtrusion : ICvPolygonDrawingExtrusion;
