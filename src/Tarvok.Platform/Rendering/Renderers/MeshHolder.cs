namespace Tarvok.Platform;

/// <summary>
/// Holds the mesh of an object, for its <see cref="MeshRenderer"/> and for code that reads or builds it.
/// </summary>
public sealed class MeshHolder : Component
{
    public Mesh? SharedMesh { get; set; }
}
