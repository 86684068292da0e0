/*
 * Decides which template each piece takes and turns that choice into bent meshes and colliders.
 * The steps depend on each other: UpdateMeshPrefab fills lengths, by template, and prefabIndex, by
 * piece; CheckSplineLengthChange derives the stretch from both; UpdateMeshes then builds from all
 * three. The new colliders have no mesh until UpdateColliders hands it over.
 */
namespace Corvane.Internal.Spline;

// Choosing the pieces and making them.
public sealed partial class MeshAlongSplineV2
{
    /// <summary>The length of a piece of each template.</summary>
    public List<float> lengths = [];

    /// <summary>The template of each piece.</summary>
    public List<int> prefabIndex = [];

    public List<Renderer?> renderers = [];
    public float splineLength;

    /// <summary>Overlapping pieces reach this far beyond the sum of their lengths.</summary>
    private float Overhang => Math.Max(0, -meshShift);

    /// <summary>Measures the templates and chooses the pieces, each of which ends before the spline does.</summary>
    public void UpdateMeshPrefab()
    {
        (lengths, prefabIndex, splineLength) = ([], [], spline?.Length ?? 0);
        // Without a usable spline both lists stay empty, and UpdateMeshes then makes nothing.
        if (!(splineLength > 0))
            return;

        // Drops missing templates before measuring, so that lengths and meshPrefab share their
        // indices.
        meshPrefab.RemoveAll(template => !template.Exists);
        lengths = meshPrefab.ConvertAll(template => LengthOf(template!));
        // With lengths 3 and 2 in ORDER on a spline of 9, the sum runs 3, 5, 8, 10; the fourth
        // piece is refused and the templates are 0, 1, 0. LengthOf returns at least 0.05, so the
        // sum keeps growing and the loop ends.
        for (var reached = Overhang; lengths.Count > 0;)
        {
            var template = prefabMode.TemplateFor(prefabIndex.Count, lengths.Count);
            reached += lengths[template];
            if (reached >= splineLength - Measure.Slack)
                break;
            prefabIndex.Add(template);
        }

        // Which piece is last is known only now. Four pieces of three templates go from 0, 1, 1, 1
        // to 0, 1, 1, 2; a single piece takes the last template.
        if (prefabMode == PREFAB_MODE.STARTEND && prefabIndex.Count > 0)
            prefabIndex[^1] = lengths.Count - 1;
    }

    /// <summary>
    /// Pieces adding up to 8 on a spline of 10 get a ratio of 1.25. It must be worked out again
    /// after each new choice of pieces.
    /// </summary>
    public void CheckSplineLengthChange() => stretchRatio = stretchMeshes && prefabIndex.Count > 0
        ? spline!.Length / (LengthBefore(prefabIndex.Count) + Overhang)
        : 1;

    public void UpdateMeshes()
    {
        for (var piece = 0; piece < prefabIndex.Count && GetCurveSample(piece) is { } middle; piece++)
        {
            var template = meshPrefab[prefabIndex[piece]]!;
            var bender = MakePiece(piece, template);
            // The collider hangs under its piece, unless Decorate then moves both under the
            // decoration.
            MakeCollider(piece, template).Transform.SetParent(bender);
            Decorate(piece, template, middle);
        }
    }

    /// <summary>The spline at the middle of a piece's own mesh; none without a spline to sample.</summary>
    public SplineSample? GetCurveSample(int piece) => spline is { Curves.Count: > 0 }
        ? spline.SampleAt(stretchRatio * (LengthBefore(piece) + (lengths[prefabIndex[piece]] - meshShift) / 2))
        : null;

    /// <summary>
    /// Sets the two flags again, so changes made since the build take effect even when the base
    /// method returns early.
    /// </summary>
    public override void UpdateColliders()
    {
        base.UpdateColliders();
        foreach (var container in meshCollider.Where(container => container.Exists))
            (container!.convex, container.isTrigger) = (convexColliders, isTrigger);
    }

    public override void DestroyObjects(int keep)
    {
        base.DestroyObjects(keep);
        CutBack(renderers, keep, renderer => Remove(renderer.SceneObject));
    }

    /// <summary>Removes one piece's mesh and collider, leaving their places in the lists empty.</summary>
    public void DestroySharedMeshAndCollider(SceneObject colliderObject)
    {
        // The entries are emptied rather than removed, because each container's id is its index in
        // these lists.
        var piece = colliderObject.Get<SplineMeshColliderContainer>().id;
        sharedMeshes[piece]?.DestroyIfInPlayMode();
        meshCollider[piece]?.sharedMesh?.DestroyIfInPlayMode();
        meshCollider[piece]?.SceneObject.DestroyIfInPlayMode();
        (sharedMeshes[piece], meshCollider[piece]) = (null, null);
    }

    /// <summary>
    /// Unstretched: callers multiply by stretchRatio themselves. Passing the number of pieces gives
    /// the whole sum.
    /// </summary>
    private float LengthBefore(int piece) => prefabIndex.Take(piece).Sum(template => lengths[template]);

    private MeshBender MakePiece(int piece, SceneObject template)
    {
        var bender = Entry(meshBender, piece, () => meshBenderPrefab?.Copy(this) ?? MeshBender.Create("Piece", this));
        Reclaim(bender);
        if (copyLayerFromPrefab)
            bender.SceneObject.Layer = template.Layer;
        Entry(renderers, piece, bender.Get<Renderer>).CastsShadows = castShadows;
        BendPiece(piece, template, template.Transform.LocalRotation, stretchRatio * LengthBefore(piece));
        return bender;
    }

    private SplineMeshColliderContainer MakeCollider(int piece, SceneObject template)
    {
        var container = Entry(
            meshCollider, piece, () => meshColliderPrefab?.Copy(this) ?? SplineMeshColliderContainer.Create(this));
        Reclaim(container);
        (container.convex, container.isTrigger) = (convexColliders, isTrigger);
        // Reads the container from meshCollider, so Entry must have stored it first.
        SetUpCollider(piece, template);
        return container;
    }
}
