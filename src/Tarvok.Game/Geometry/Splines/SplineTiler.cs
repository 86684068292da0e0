namespace Corvane.Internal.Spline;

/// <summary>Lines a spline with bent copies of meshes, each with a collider and perhaps a decoration.</summary>
public abstract class SplineTiler : Component
{
    private const float ShortestPiece = 0.05f;
    private const int MostWaitsForSpline = 100;
    private const int LastLayer = Layers.Count - 1;

    /// <summary>The one on the same object when unset.</summary>
    public SplinePath? spline;

    /// <summary>Replaces the templates' own.</summary>
    public Material? material;

    /// <summary>For pieces whose template's collider has none.</summary>
    public PhysicsMaterial? physicMaterial;

    /// <summary>Added to the length of every piece: positive leaves gaps, negative makes pieces overlap.</summary>
    public float meshShift;

    public Vector3 rotation;
    public Vector3 scale = Vector3.One;

    /// <summary>Stretches the pieces so that they fill the spline.</summary>
    public bool stretchMeshes;

    public string objectNamePrefix = "mesh_";
    public LayerMask layerForColliders;
    public string tagForCollider = SceneObject.Untagged;
    public string tagIfMeshShiftPositive = SceneObject.Untagged;

    /// <summary>A decoration for the middle of every piece.</summary>
    public SceneObject? prefabToAddOverMesh;

    /// <summary>An object that goes when this component does.</summary>
    public SceneObject? parentSpline;

    public bool isInit;
    public bool splineReady;
    public float stretchRatio = 1;

    // One entry for each piece.
    public List<MeshBender?> meshBender = [];
    public List<Mesh?> sharedMeshes = [];
    public List<SplineMeshColliderContainer?> meshCollider = [];
    public List<SceneObject?> prefabsOverMesh = [];

    [NotCopied] private Routine? _building;
    [NotCopied] private Routine? _refreshing;

    /// <summary>The highest layer of a mask; the last layer of all for an empty one.</summary>
    public static int ToLayer(LayerMask mask) => mask.Bits <= 0 ? LastLayer : int.Log2(mask.Bits);

    /// <summary>Hands every piece's mesh to its collider.</summary>
    public virtual void UpdateColliders()
    {
        if (meshCollider.Count != meshBender.Count)
            return;

        foreach (var (container, mesh) in meshCollider.Zip(sharedMeshes))
        {
            if (!container.Exists || !mesh.Exists)
                continue;
            if (container.sharedMesh != mesh)
                container.sharedMesh?.DestroyIfInPlayMode();
            container.sharedMesh = mesh;
        }
    }

    /// <summary>Removes the pieces from an index on. While editing they are only forgotten.</summary>
    public virtual void DestroyObjects(int keep)
    {
        CutBack(sharedMeshes, keep, mesh => mesh.DestroyIfInPlayMode());
        CutBack(meshBender, keep, bender => Remove(bender.SceneObject));
        CutBack(meshCollider, keep, container => Remove(container.SceneObject));
        CutBack(prefabsOverMesh, keep, Remove);
    }

    public void DestroyParentSpline()
    {
        parentSpline?.Discard();
        parentSpline = null;
    }

    protected static void CutBack<T>(List<T?> entries, int keep, Action<T> destroy) where T : EngineObject
    {
        for (; entries.Count > Math.Max(keep, 0); entries.RemoveAt(entries.Count - 1))
        {
            if (entries[^1].OrNull() is { } entry)
                destroy(entry);
        }
    }

    /// <summary>A piece's entry in one of the lists, made if it is missing.</summary>
    protected static T Entry<T>(List<T?> entries, int piece, Func<T> make) where T : EngineObject
    {
        while (entries.Count <= piece)
            entries.Add(null);
        return entries[piece] = entries[piece].OrNull() ?? make();
    }

    protected static Mesh MeshOf(SceneObject template) => template.FindInChildren<MeshHolder>()?.SharedMesh
        ?? throw new InvalidOperationException($"The piece template '{template.Name}' has no mesh.");

    protected virtual void Remove(SceneObject generated) => generated.DestroyIfInPlayMode();

    protected override void OnDisabled()
    {
        StopAllRoutines();
        if (!Application.IsPlaying)
            return;

        isInit = false;
        DestroyObjects(0);
    }

    protected override void OnDestroyed() => DestroyParentSpline();

    protected void FindSpline() => spline = spline.OrNull() ?? Find<SplinePath>();

    /// <summary>The distance from the start of a piece of this template to the next, before any stretching.</summary>
    protected float LengthOf(SceneObject template)
    {
        var along = template.Transform.LocalRotation * Quaternion.Euler(rotation) * Vector3.Right;
        var extent = Vector3.Dot(MeshOf(template).Bounds.Size, Vector3.Abs(along));
        return Math.Max(ShortestPiece, meshShift + extent * scale.X * template.Transform.LocalScale.X);
    }

    /// <summary>Bends a template's mesh, as the template is turned, into a piece that begins at a distance.</summary>
    protected void BendPiece(int piece, SceneObject template, Quaternion turn, float start)
    {
        var size = scale * template.Transform.LocalScale * new Vector3(stretchRatio, 1, 1);
        var source = new SourceMesh(MeshOf(template), turn * Quaternion.Euler(rotation), size);
        var bent = meshBender[piece]!.Bend(source, spline!, start);
        Entry(sharedMeshes, piece, () => bent);
        meshBender[piece]!.Get<Renderer>().SharedMaterial =
            material ?? template.FindInChildren<Renderer>()?.SharedMaterial;
    }

    protected void SetUpCollider(int piece, SceneObject template)
    {
        var container = meshCollider[piece]!;
        container.id = piece;
        container.sharedMaterial = template.FindInChildren<Collider>()?.Material ?? physicMaterial;
        container.SceneObject.Layer = ToLayer(layerForColliders);
        container.SceneObject.Tag = meshShift > 0 ? tagIfMeshShiftPositive : tagForCollider;
    }

    /// <summary>Puts a piece's decoration at a place on the spline, and the piece and its collider under it.</summary>
    protected void Decorate(int piece, SceneObject template, SplineSample middle)
    {
        if (prefabToAddOverMesh is null)
            return;

        var decoration = Entry(prefabsOverMesh, piece, () => prefabToAddOverMesh.Copy(this));
        decoration.Tag = template.Tag;
        decoration.Transform.LocalPosition = middle.Location;
        decoration.Transform.LocalRotation = Transform.Rotation.Inverted;
        decoration.Transform.LocalScale = Vector3.Abs(Transform.Rotation * scale.WithX(scale.X * stretchRatio));
        meshBender[piece]!.Transform.SetParent(decoration);
        meshCollider[piece]!.Transform.SetParent(decoration);
    }

    /// <summary>Brings an earlier piece or collider back from under its decoration.</summary>
    protected void Reclaim(SceneElement part)
    {
        part.Transform.SetParent(this);
        (part.Transform.LocalPosition, part.Transform.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        part.Transform.LocalScale = Vector3.One;
    }

    protected void StopBuilding() => _building?.Stop();

    /// <summary>Builds as soon as the spline has a length, or gives up.</summary>
    protected void BuildWhenReady(Action build)
    {
        StopBuilding();
        _building = StartRoutine(AwaitSpline(build));
    }

    protected void StopColliderRefresh() => _refreshing?.Stop();

    protected void RefreshCollidersNextFrame()
    {
        StopColliderRefresh();
        _refreshing = StartRoutine(RefreshColliders());
    }

    private IEnumerator<Wait> AwaitSpline(Action build)
    {
        for (var waits = 0; waits < MostWaitsForSpline; waits++)
        {
            splineReady = spline is { Curves: [{ Length: > 0 }, ..] };
            if (splineReady)
            {
                build();
                yield break;
            }

            yield return Wait.EndOfFrame;
        }
    }

    private IEnumerator<Wait> RefreshColliders()
    {
        yield return Wait.NextFrame;
        UpdateColliders();
    }
}
