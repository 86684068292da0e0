namespace Corvane.Internal;

/// <summary>A component that makes meshes of curve outlines, and keeps its clones in step with them.</summary>
public abstract class ExtrusionSource : Component
{
    /// <summary>How far, before scaling, a simplified outline may stray from its curve.</summary>
    public float simplifyCurve = 0.1f;

    public List<PolygonExtrusionClone> polygonExtrusionClones = [];

    /// <summary>The tolerance in the world.</summary>
    public float newSimplifyCurve => Transform.WorldScale.X == 0
        ? simplifyCurve
        : simplifyCurve * MathF.CopySign(Transform.WorldScale.X, Transform.LocalScale.X);

    /// <summary>What the clones copy.</summary>
    protected abstract IReadOnlyList<MeshHolder> Built { get; }

    public void AddClone(PolygonExtrusionClone clone)
    {
        if (!polygonExtrusionClones.Contains(clone))
            polygonExtrusionClones.Add(clone);
    }

    public void RemoveClone(PolygonExtrusionClone clone) => polygonExtrusionClones.Remove(clone);

    protected abstract bool IsSourceOf(PolygonExtrusionClone clone);

    /// <summary>Becomes the source of a clone that has none of this kind.</summary>
    protected abstract void Adopt(PolygonExtrusionClone clone);

    protected override void OnFirstFrame()
    {
        if (Application.IsPlaying)
            BuildClones();
    }

    /// <summary>After a build: lets go of the clones that are gone or have another source.</summary>
    protected void RebuildClones()
    {
        polygonExtrusionClones.RemoveAll(clone => !clone.Exists || !IsSourceOf(clone));
        BuildClones();
    }

    protected void EraseClones()
    {
        foreach (var clone in polygonExtrusionClones.FindAll(clone => clone.Exists))
        {
            clone.EraseClones();
            Adopt(clone);
        }
    }

    private void BuildClones()
    {
        foreach (var clone in polygonExtrusionClones.FindAll(clone => clone.Exists))
            clone.BuildClones(Built);
    }
}
