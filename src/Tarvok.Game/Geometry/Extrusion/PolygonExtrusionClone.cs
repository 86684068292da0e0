/*
 * Gives an extrusion's mesh objects copies that are children of this object and share the original
 * meshes. On creation the component registers with whichever sources are set. A build drops the
 * earlier copies and mirrors each holder it is given; destruction unregisters and drops them too.
 */
namespace Corvane.Internal;

/// <summary>Shows the meshes of an extrusion a second time, as children of its own object.</summary>
public sealed class PolygonExtrusionClone : Component
{
    public ICvPolygonExtrusion? polygonExtrusionSource;
    public PolygonExtrusion? polygonExtrusionHoleSource;
    public List<BezierCurve?> _bezierCurve = [];
    public List<SceneObject> goClones = [];

    public void BuildClones(MeshHolder meshFilter) => BuildClones([meshFilter]);

    public void BuildClones(IReadOnlyList<MeshHolder> meshFilters)
    {
        EraseClones();
        if (polygonExtrusionSource.Exists)
        {
            // A prism lies in a holder, whose place the copy takes.
            foreach (var (index, prism) in meshFilters.Index())
            {
                // With a renderer on the holder itself, a local position of (0, 0, 2) moves the
                // copy 2 further along z than the parent's pose.
                var offset = prism.Find<MeshRenderer>() is null ? Vector3.Zero : prism.Transform.LocalPosition;
                Mirror(index, prism, prism.Transform.Parent!).LocalPosition += offset;
            }
        }

        if (polygonExtrusionHoleSource.Exists)
        {
            foreach (var (index, polygon) in meshFilters.Index())
                Mirror(index, polygon, polygon.Transform);
        }
    }

    public void EraseClones()
    {
        // While playing, the old copies last until the frame ends, so a rebuild briefly has both
        // sets.
        goClones.ForEach(copy => copy.Discard());
        goClones = [];
    }

    protected override void OnCreated()
    {
        polygonExtrusionSource?.AddClone(this);
        polygonExtrusionHoleSource?.AddClone(this);
        // A polygon source takes precedence, outline before holes. The list is a new one, so
        // clearing it on destruction leaves the source's own curves alone.
        _bezierCurve = polygonExtrusionHoleSource is { } polygon
            ? [polygon.outsideBezierCurve, .. polygon.holeBezierCurves]
            : [.. polygonExtrusionSource?.bezierCurve ?? []];
    }

    protected override void OnDestroyed()
    {
        polygonExtrusionSource?.RemoveClone(this);
        polygonExtrusionHoleSource?.RemoveClone(this);
        EraseClones();
        _bezierCurve.Clear();
    }

    private Transform Mirror(int index, MeshHolder original, Transform pose)
    {
        var copy = new SceneObject(FormattableString.Invariant($"clone_{index}"), this);
        new CvLocalPositions(pose).SetLocalPositions(copy.Transform);
        // Both holders refer to one mesh object, so destroying the original's mesh takes it from
        // the copy as well.
        copy.Add(new MeshHolder { SharedMesh = original.SharedMesh });
        if (original.Find<MeshRenderer>() is { } look)
            copy.Add(new MeshRenderer { SharedMaterials = look.SharedMaterials, CastsShadows = look.CastsShadows });
        if (original.Find<MeshCollider>() is { } solid)
            copy.Add(new MeshCollider { Mesh = solid.Mesh, Material = solid.Material, IsConvex = solid.IsConvex });

        goClones.Add(copy);
        return copy.Transform;
    }
}
