namespace Corvane.Internal.Spline;

/// <summary>
/// Tiles a spline with several piece templates in a chosen order. In a running game it builds only when
/// <see cref="Init"/>, <see cref="FastInit"/> or <see cref="CopySplineMesh"/> is called.
/// </summary>
public sealed partial class MeshAlongSplineV2 : SplineTiler
{
    public List<SceneObject?> meshPrefab = [];
    public PREFAB_MODE prefabMode;
    public bool convexColliders;
    public bool isTrigger;
    public bool castShadows;

    /// <summary>Travels with the other settings. Blob shadows lie on whatever is under them regardless.</summary>
    public bool receiveShadows = true;

    public bool copyLayerFromPrefab;

    /// <summary>The template of every piece's object; a bare one is made when unset.</summary>
    public MeshBender? meshBenderPrefab;

    /// <summary>The template of every collider's object; a bare one is made when unset.</summary>
    public SplineMeshColliderContainer? meshColliderPrefab;

    /// <summary>Builds on creation while editing.</summary>
    public bool updateSpline;

    public float posPrecision = 0.5f;
    public float dirPrecision = 0.05f;
    public bool isFastInit;

    /// <summary>Builds, unless it has already.</summary>
    public void Init()
    {
        if (isInit)
            return;

        isInit = true;
        StopBuilding();
        if (Application.IsPlaying)
            FastInit(updateColliders: true);
        else if (isFastInit)
            BuildWhenReady(Rebuild);
    }

    /// <summary>Builds anew at once. The colliders get their meshes a frame later.</summary>
    public void FastInit(
        bool updateColliders, MeshBender? benderTemplate = null, SplineMeshColliderContainer? colliderTemplate = null)
    {
        if (!SceneObject.IsActiveInHierarchy)
            return;

        updateSpline = isFastInit = true;
        meshBenderPrefab = benderTemplate ?? meshBenderPrefab;
        meshColliderPrefab = colliderTemplate ?? meshColliderPrefab;
        FindSpline();
        Rebuild();
        StopColliderRefresh();
        if (updateColliders)
            RefreshCollidersNextFrame();
    }

    /// <summary>Takes another tiler's spline and settings, and builds.</summary>
    public void CopySplineMesh(MeshAlongSplineV2 other, bool updateColliders)
    {
        FindSpline();
        other.FindSpline();
        spline!.CopySpline(other.spline!);
        meshPrefab = [.. other.meshPrefab];
        (prefabMode, prefabToAddOverMesh) = (other.prefabMode, other.prefabToAddOverMesh);
        (material, physicMaterial) = (other.material, other.physicMaterial);
        (meshShift, rotation, scale) = (other.meshShift, other.rotation, other.scale);
        (stretchMeshes, objectNamePrefix) = (other.stretchMeshes, other.objectNamePrefix);
        (layerForColliders, copyLayerFromPrefab) = (other.layerForColliders, other.copyLayerFromPrefab);
        (tagForCollider, tagIfMeshShiftPositive) = (other.tagForCollider, other.tagIfMeshShiftPositive);
        (convexColliders, isTrigger) = (other.convexColliders, other.isTrigger);
        (castShadows, receiveShadows, updateSpline) = (other.castShadows, other.receiveShadows, other.updateSpline);
        FastInit(updateColliders);
    }

    /// <summary>Flattens the spline's nodes and snaps them, towards zero, to the two grids.</summary>
    public void ApplyGrid()
    {
        FindSpline();
        for (var i = 0; i < spline?.Nodes.Count; i++)
        {
            var node = spline.Nodes[i];
            spline.SetNode(i, node with
            {
                Position = Snapped(node.Position, posPrecision),
                Direction = Snapped(node.Direction, dirPrecision),
            });
        }
    }

    protected override void OnCreated()
    {
        if (Application.IsPlaying || isInit)
            return;

        FindSpline();
        UpdateMeshPrefab();
        CheckSplineLengthChange();
        if (updateSpline)
            Init();
    }

    protected override void OnEnabled()
    {
        if (Application.IsPlaying && isInit)
            RefreshCollidersNextFrame();
    }

    protected override void OnDestroyed()
    {
        DestroyObjects(0);
        base.OnDestroyed();
    }

    private static Vector3 Snapped(Vector3 value, float step) =>
        (step > 0 ? Vector3.Truncate(value / step) * step : value).WithY(0);

    private void Rebuild()
    {
        UpdateMeshPrefab();
        CheckSplineLengthChange();
        DestroyObjects(0);
        UpdateMeshes();
    }
}
