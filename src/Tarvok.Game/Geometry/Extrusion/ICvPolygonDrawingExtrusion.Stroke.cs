namespace Corvane.Internal;

// Following the finger.
public partial class ICvPolygonDrawingExtrusion
{
    /// <summary>How far above the plane the line floats.</summary>
    public float lineNormalShift = 0.1f;

    public LineRenderer? lineRenderer;

    /// <summary>The stroke ends when it is this long.</summary>
    public float maxLineLength = 4;

    /// <summary>A shorter move adds no point.</summary>
    public float minLineLength = 0.1f;

    /// <summary>Moves the pen out from under the finger, in screen heights on both axes.</summary>
    public Vector2 fingerShiftScreenRatio;

    public Camera? cam;

    /// <summary>The stroke, in the world.</summary>
    public List<Vector3> pointList = [];

    public List<Vector3> normalList = [];

    /// <summary>The number of the drawing plane's layer.</summary>
    public int planeLayerMask;

    /// <summary>A stroke is under way.</summary>
    public bool swipeDown;

    public float totalSegmentLength;

    /// <summary>The plane's normal where the last ray hit it.</summary>
    public Vector3 currentNormalPoint;

    public Vector2 fingerShift => Vector2.Truncate(fingerShiftScreenRatio * Screen.Height);

    public void OnStrokeStart(Finger finger)
    {
        EraseStroke();
        swipeDown = true;
        if (GetRaycastPoint(planeLayerMask, aim: null) is { } point)
            Extend(point);
        prismBuilder.OrNull()?.DestroyMeshes();
        meshParent.SetActive(false);
    }

    public void OnStrokeMove(Finger finger) => Follow(aim: null);

    /// <summary>A step of the stroke that is aimed at a place in the world, wherever the finger is.</summary>
    public void OnSwipe(Vector3 position) => Follow(position);

    public void OnStrokeEnd(Finger finger)
    {
        if (swipeDown)
            BuildStroke();
        swipeDown = false;
    }

    /// <summary>Where the camera's ray through the pen, or towards the aim, meets a layer.</summary>
    public Vector3? GetRaycastPoint(int layer, Vector3? aim)
    {
        // The camera may be created after this component.
        if ((cam = cam.OrNull() ?? Camera.Main) is null)
            return null;

        var eye = cam.Transform.Position;
        var ray = aim is { } target ? new Ray(eye, target - eye) : cam.ScreenPointToRay(Touch.Position + fingerShift);
        if (!Physics.Raycast(ray, out var hit, float.PositiveInfinity, LayerMask.Of(layer)))
            return null;

        currentNormalPoint = hit.Normal;
        return hit.Point;
    }

    public void UpdateLineRenderer(List<Vector3> points)
    {
        lineRenderer?.SetPositions([.. points.Zip(normalList, (point, normal) => point + normal * lineNormalShift)]);
        ShowLine(true);
    }

    private void Follow(Vector3? aim)
    {
        if (!swipeDown)
            return;

        if (GetRaycastPoint(planeLayerMask, aim) is { } point)
            Extend(point);
        else
            swipeDown = false;

        if (!swipeDown || (updateMeshEveryNFrame > 0 && Time.Frame % updateMeshEveryNFrame == 0))
            BuildStroke();
    }

    private void Extend(Vector3 point)
    {
        if (pointList is [.., var last])
        {
            var length = Vector3.Distance(last, point);
            if (length < minLineLength)
                return;

            swipeDown = totalSegmentLength + length <= maxLineLength;
            if (swipeDown)
                totalSegmentLength += length;
            else
                point = last.MovedTowards(point, maxLineLength - totalSegmentLength);
        }

        pointList.Add(point);
        normalList.Add(currentNormalPoint);
        if (pointList.Count > 1)
            UpdateLineRenderer(pointList);
    }

    private void BuildStroke()
    {
        if (pointList.Count > 1)
            BuildPolygon(pointList, drawingPlane, castShadow: true, raiseEvent: true);
    }

    private void EraseStroke()
    {
        ShowLine(false);
        (swipeDown, totalSegmentLength, pointList, normalList) = (false, 0, [], []);
    }

    private void ShowLine(bool isShown) => lineRenderer.OrNull()?.SceneObject.SetActive(isShown);
}
