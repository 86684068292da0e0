/*
 * Repeats one template along a spline, with a collider and perhaps a decoration for each piece.
 * Init waits, through the base class, until the spline has a length, and then Rebuild works out
 * the number and length of the pieces and has UpdateMeshes make them. UpdateMeshes can also run
 * alone: it reuses the last Rebuild's figures, and does nothing before the first.
 */
namespace Corvane.Internal.Spline;

/// <summary>Tiles a spline with one piece template, by itself, whenever it is enabled and the game is ready.</summary>
public sealed class MeshAlongSpline : SplineTiler
{
    public SceneObject? meshPrefab;

    /// <summary>While editing, pieces that are no longer wanted are left in the scene.</summary>
    public bool createObjectsInParent;

    private SceneObject? _builtFrom;
    private float _pieceLength;
    private int _pieceCount;

    private static bool MayBuild => !Application.IsPlaying || CvHub.isInit;

    public void Init()
    {
        isInit = true;
        FindSpline();
        BuildWhenReady(Rebuild);
    }

    public void UpdateMeshes()
    {
        if (meshPrefab is null || spline is null)
            return;

        for (var piece = 0; piece < _pieceCount; piece++)
        {
            var name = FormattableString.Invariant($"{objectNamePrefix}{piece}");
            Reclaim(Entry(meshBender, piece, () => MeshBender.Create(name, this)));
            BendPiece(piece, meshPrefab, meshPrefab.Transform.Rotation, _pieceLength * piece);

            Reclaim(Entry(meshCollider, piece, () => SplineMeshColliderContainer.Create(this)));
            SetUpCollider(piece, meshPrefab);
            // Needs BendPiece to have run for this piece, as that fills its entry in sharedMeshes.
            meshCollider[piece]!.sharedMesh = sharedMeshes[piece];

            // Leaves the gap or overlap out of the middle. Unstretched, a mesh 2 long with a shift
            // of 1 makes steps of 3, so piece 1 covers 3 to 5 and its middle is 4.
            var middle = _pieceLength * piece + (_pieceLength - meshShift * stretchRatio) / 2;
            Decorate(piece, meshPrefab, spline.SampleAt(middle));
        }
    }

    protected override void OnCreated() => InitIfDue();

    /// <summary>
    /// OnDisabled clears isInit in a running game, so enabling the component again builds anew.
    /// </summary>
    protected override void OnEnabled()
    {
        if (Application.IsPlaying)
            InitIfDue();
    }

    protected override void OnFirstFrame()
    {
        if (Application.IsPlaying && MayBuild)
            RefreshCollidersNextFrame();
    }

    protected override void Remove(SceneObject generated)
    {
        if (Application.IsPlaying || !createObjectsInParent)
            generated.Discard();
    }

    private void InitIfDue()
    {
        if (!isInit && meshPrefab is not null && MayBuild)
            Init();
    }

    private void Rebuild()
    {
        if (meshPrefab is null)
            return;

        material ??= meshPrefab.FindInChildren<Renderer>()?.SharedMaterial;
        var length = LengthOf(meshPrefab);
        var room = spline!.Length + Math.Min(meshShift, 0) - Measure.Slack;
        // A spline of 10 and a piece of 3 give 3 pieces, or 3.33 each when stretched. A spline too
        // short for one still gets one.
        _pieceCount = Math.Max(1, (int)MathF.Ceiling(room / length) - 1);
        _pieceLength = stretchMeshes ? spline.Length / _pieceCount : length;
        stretchRatio = _pieceLength / length;

        DestroyObjects(stretchMeshes || meshPrefab != _builtFrom ? 0 : _pieceCount);
        _builtFrom = meshPrefab;
        UpdateMeshes();
    }
}
