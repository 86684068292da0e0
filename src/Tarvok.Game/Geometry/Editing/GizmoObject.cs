/*
 * Holds the settings of a marker and draws nothing itself. The shape in gizmoType decides which
 * size matters, and the three properties sort the shapes into groups for that choice.
 */
namespace Corvane.Internal;

public enum GIZMO_TYPE
{
    SPHERE,
    WIRE_SPERE,
    CUBE,
    WIRE_CUBE,
    DISC,
    WIRE_DISC,
}

/// <summary>Marks a spot with a shape for editing tools to show.</summary>
public sealed class GizmoObject : Component
{
    public GIZMO_TYPE gizmoType;
    public bool drawGizmoInPlayMode;
    public float radius = 0.2f;
    public Vector3 cubeSize = Vector3.One;
    public Vector3 normal = Vector3.Up;
    public Vector3 center;
    public Color color = Color.Yellow;
    public bool hideGizmo;

    /// <summary>Whether <see cref="radius"/> applies.</summary>
    public bool IsGizmoSphere => gizmoType is GIZMO_TYPE.SPHERE or GIZMO_TYPE.WIRE_SPERE || IsGizmoDisc;

    public bool IsGizmoCube => gizmoType is GIZMO_TYPE.CUBE or GIZMO_TYPE.WIRE_CUBE;

    /// <summary>
    /// Discs also count in IsGizmoSphere, so code that must tell them from spheres has to test this
    /// too.
    /// </summary>
    public bool IsGizmoDisc => gizmoType is GIZMO_TYPE.DISC or GIZMO_TYPE.WIRE_DISC;
}
