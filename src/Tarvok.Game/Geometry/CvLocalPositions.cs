/*
 * Copies a transform's local pose into three plain fields and writes it back on request. Nothing
 * links the two afterwards: the transform can move without changing the copy, and
 * SetLocalPositions applies whatever the public fields hold by then. The values are relative to
 * the parent, so applying them under another parent gives a different world pose.
 */
namespace Corvane.Internal;

/// <summary>A snapshot of a transform's local position, Euler angles and scale.</summary>
public class CvLocalPositions
{
    public Vector3 localPosition;
    public Vector3 localEulerAngles;
    public Vector3 localScale;

    public CvLocalPositions(Transform transform)
    {
        localPosition = transform.LocalPosition;
        localEulerAngles = transform.LocalEulerAngles;
        localScale = transform.LocalScale;
    }

    public CvLocalPositions(
        float x, float y, float z, float angleX, float angleY, float angleZ, float scaleX, float scaleY, float scaleZ)
    {
        localPosition = new Vector3(x, y, z);
        localEulerAngles = new Vector3(angleX, angleY, angleZ);
        localScale = new Vector3(scaleX, scaleY, scaleZ);
    }

    public void SetLocalPositions(Transform transform)
    {
        transform.LocalPosition = localPosition;
        transform.LocalEulerAngles = localEulerAngles;
        transform.LocalScale = localScale;
    }
}
