namespace Corvane.Tamsk;

/// <summary>A stretch of road, with the line that draws it.</summary>
public class Road : Component
{
    public LineRenderer? line;
    public Vector3 direction;
    public Vector3 startPosition;
    public Vector3 endPosition;
    public float roadLength;
    public float roadPourcentCompletedByPlayer;

    public Transform myTransform => Transform;

    public virtual void INIT() { }
}
