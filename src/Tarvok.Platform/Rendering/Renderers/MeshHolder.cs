namespace Tarvok.Platform;

/// <summary>
/// Holds the mesh of an object, for its <see cref="MeshRenderer"/> and for code that reads or builds it.
/// </summary>
public sealed class MeshHolder : Component
{
    [NotCopied] private Mesh? _ownMesh;

    public Mesh? SharedMesh { get; set; }

    /// <summary>This object's own mesh, safe to edit: the first read replaces the shared one with a copy.</summary>
    public Mesh Mesh
    {
        get
        {
            if (_ownMesh is null || _ownMesh != SharedMesh)
                SharedMesh = _ownMesh = SharedMesh?.Clone() ?? new Mesh();
            return _ownMesh;
        }
        set => SharedMesh = _ownMesh = value;
    }
}
