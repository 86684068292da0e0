namespace Corvane.Internal;

/// <summary>Finds points inside a closed curve that is drawn in the x-y plane of its own object.</summary>
public abstract class OutlineSpawner : Component
{
    private const float LongestDrop = 100;

    public BezierCurve? bezierPath;

    /// <summary>Drops each point onto the colliders of <see cref="layersToSpawn"/>, or leaves it out.</summary>
    public bool useRaycastToSpawn;

    /// <summary>The drop starts this far before the point, and runs this way.</summary>
    public Vector3 raycastDirection = new(0, -10, 0);

    public LayerMask layersToSpawn;

    /// <summary>A point within <see cref="radiusToTest"/> of a collider on these layers is left out.</summary>
    public LayerMask layersToAvoid;

    public float radiusToTest = 0.25f;

    /// <summary>The last points found, in the space of <see cref="parentTransform"/>.</summary>
    public List<Vector3> pointList = [];

    public Transform? parentTransform;

    public static Vector2[] ConvertArray(IEnumerable<Vector3> points) => [.. points.Select(point => point.XY)];

    /// <summary>By the even-odd rule. Lower and left edges are inside, upper and right ones are not.</summary>
    public static bool ContainsPoint(IReadOnlyList<Vector2> outline, float x, float y)
    {
        var isInside = false;
        for (int i = 0, previous = outline.Count - 1; i < outline.Count; previous = i++)
        {
            var (a, b) = (outline[i], outline[previous]);
            if (a.Y <= y != b.Y <= y && x < (y - a.Y) * (b.X - a.X) / (b.Y - a.Y) + a.X)
                isInside = !isInside;
        }

        return isInside;
    }

    /// <returns>The new <see cref="pointList"/>; null, leaving it alone, when there is no area to fill.</returns>
    public List<Vector3>? GetPositionsInsidePolygon(BezierCurve? curve, float radius, Transform? parent)
    {
        if (!curve.Exists)
            return null;
        if (curve.bezierPosList.Count == 0)
            curve.CurveExtraction();

        var frames = curve.GetBezierPointList(BEZIER_POINT_TYPE.POSITION) ?? [];
        var box = Bounds.Of([.. frames]);
        if (box.Size.X == 0 || box.Size.Y == 0)
            return null;

        var outline = ConvertArray(frames);
        parentTransform = parent ?? Transform;
        return pointList =
        [
            .. Candidates(Rect.Between(box.Min.XY, box.Max.XY), radius)
                .Where(candidate => ContainsPoint(outline, candidate.X, candidate.Y))
                .Select(candidate => Dropped(curve.Transform.PointToWorld(candidate)))
                .OfType<Vector3>()
                .Where(point => layersToAvoid.Bits <= 0 || !Physics.CheckSphere(point, radiusToTest, layersToAvoid))
                .Select(parentTransform.PointToLocal),
        ];
    }

    /// <summary>Points that cover the outline's bounding box, in curve space.</summary>
    protected abstract IEnumerable<Vector3> Candidates(Rect box, float radius);

    private Vector3? Dropped(Vector3 point)
    {
        if (!useRaycastToSpawn)
            return point;

        var drop = new Ray(point - raycastDirection, raycastDirection);
        return Physics.Raycast(drop, out var hit, LongestDrop, layersToSpawn) ? hit.Point : null;
    }
}
