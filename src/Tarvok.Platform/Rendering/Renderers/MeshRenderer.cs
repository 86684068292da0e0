namespace Tarvok.Platform;

/// <summary>Draws the mesh of the <see cref="MeshHolder"/> beside it, one material per sub-mesh.</summary>
public sealed class MeshRenderer : Renderer
{
    [NotCopied] private MeshHolder? _holder;

    public Mesh? Mesh => (_holder = _holder.OrNull() ?? Find<MeshHolder>())?.SharedMesh.OrNull();

    public override Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Transform.LocalToWorld);

    protected internal override void Submit(CameraView view)
    {
        if (Mesh is not { VertexCount: > 0 } mesh)
            return;

        for (var subMesh = 0; subMesh < Math.Min(mesh.SubMeshCount, SharedMaterials.Count); subMesh++)
        {
            if (SharedMaterials[subMesh] is { } material)
                view.AddMesh(mesh, Transform.LocalToWorld, PaintWith(material), subMesh);
        }
    }
}

/// <summary>The usual way to give an object a mesh.</summary>
public static class MeshRendererExtensions
{
    /// <summary>Adds a holder and a renderer, with one material per sub-mesh.</summary>
    public static MeshRenderer AddMesh(this SceneObject target, Mesh mesh, params Material[] materials)
    {
        target.Add(new MeshHolder { SharedMesh = mesh });
        return target.Add(new MeshRenderer { SharedMaterials = materials });
    }
}
