namespace Tarvok.Platform;

/// <summary>What the things in one draw call must have in common. The texture of spheres is their overlay.</summary>
public readonly record struct DrawState(
    BatchKind Kind,
    Mesh? Mesh,
    int SubMesh,
    Texture? Texture,
    Shading Shading,
    Blending Blending,
    Faces Faces,
    bool AlwaysOnTop,
    int SortingOrder);

public enum BatchKind
{
    Spheres,
    Meshes,
    Ribbons,
}

/// <summary>
/// Which triangles are drawn, by their winding on screen. A mirrored mesh shows the anticlockwise ones.
/// </summary>
public enum Faces
{
    Clockwise,
    Anticlockwise,
    Both,
}
