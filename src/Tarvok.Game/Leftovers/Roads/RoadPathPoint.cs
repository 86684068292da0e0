namespace Corvane.Tamsk;

/// <summary>A marker that a road passes through, with the measures of the segment that starts at it.</summary>
public class RoadPathPoint : Component
{
    public List<Vector3> segmentsPositions = [];
    public List<float> segmentsLength = [];
    public float splinePortionLength;
}

/// <summary>A point of a road's line, and how far along the road it lies.</summary>
public readonly record struct LineSegmentPoint(Vector3 pos, float distance);
