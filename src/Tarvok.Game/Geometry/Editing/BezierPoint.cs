namespace Corvane.Internal;

/// <summary>A point of a curve as editing tools keep it, with its neighbours by index.</summary>
public sealed class BezierPoint
{
    public Vector3 position, globalPosition;
    public Vector3 tangent, globalTangent;
    public Vector3 normal, globalNormal;
    public Quaternion rotation, globalRotation;
    public Vector3 perpendicular, globalPerpendicular;
    public int currentPortionIndex;
    public float currentPortionDistance;
    public Vector3 groundTangent, globalGroundTangent;
    public float distance, realDistance, angleToNormal;
    public int prevPointIndex, nextPointIndex;
}
