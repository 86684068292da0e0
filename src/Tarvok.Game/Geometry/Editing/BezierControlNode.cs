/*
 * Places a handle relative to its parent and records its pose once, on creation; later moves leave
 * posRotScale unchanged.
 */
namespace Corvane.Internal;

/// <summary>One of a <see cref="BezierNode"/>'s two handles.</summary>
public sealed class BezierControlNode : Component
{
    public BezierNode? bezierNode;
    public Color color = Color.Green;
    public CvLocalPositions? posRotScale;

    /// <summary>
    /// Scale multiplies the position only: (2, 4, 0) with scale 0.5 gives (1, 2, 0).
    /// </summary>
    public void UpdatePosition(float x, float y, float z, float scale) => UpdatePosition(new Vector3(x, y, z) * scale);

    public void UpdatePosition(Vector3 localPosition) => Transform.LocalPosition = localPosition;

    protected override void OnCreated() => posRotScale = new CvLocalPositions(Transform);
}
