namespace Corvane.Internal;

/// <summary>What a curve's point list tells of each frame: in curve space, or in the world.</summary>
public enum BEZIER_POINT_TYPE
{
    POSITION,
    GLOBAL_POSITION,
    TANGENT,
    GLOBAL_TANGENT,
    NORMAL,
    GLOBAL_NORMAL,
    PERPENDICULAR,
    GLOBAL_PERPENDICULAR,
    ROTATION,
    GLOBAL_ROTATION,
}
