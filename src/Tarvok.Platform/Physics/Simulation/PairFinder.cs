/*
 * Narrows the colliders down to pairs worth an exact test, in two rounds. Find compares whole
 * groups by layer bits and by the boxes they sweep while travelling, and AddPairs repeats this for
 * the single colliders of groups that pass. Extents, layers and travels must be current before the
 * call. The returned list is reused, so its content lasts only until the next Find.
 */
using System.Runtime.InteropServices;

namespace Tarvok.Platform;

/// <summary>
/// Finds the colliders that may meet in the coming step. It compares every group with every other: there are a few
/// hundred at most, and nearly every pair is settled by one test of layer bits.
/// </summary>
internal sealed class PairFinder(LayerMatrix matrix)
{
    private readonly List<int> _layers = [];
    private readonly List<Bounds> _paths = [];
    private readonly List<Collider> _near = [];
    private readonly List<(Collider First, Collider Second)> _pairs = [];

    public List<(Collider First, Collider Second)> Find(List<ColliderGroup> groups)
    {
        _pairs.Clear();
        _layers.Clear();
        _paths.Clear();
        foreach (var group in groups)
        {
            _layers.Add(group.Layers);
            _paths.Add(group.Extent.Swept(group.Travel));
        }

        var layers = CollectionsMarshal.AsSpan(_layers);
        var paths = CollectionsMarshal.AsSpan(_paths);
        for (var i = 0; i < layers.Length; i++)
        {
            var partners = matrix.PartnersOf(layers[i]);
            // Stopping short of i compares two groups once and never a group with itself.
            for (var j = 0; j < i; j++)
            {
                if ((layers[j] & partners) != 0 && paths[i].Overlaps(paths[j]))
                    AddPairs(groups[i], groups[j], paths[j]);
            }
        }

        return _pairs;
    }

    private void AddPairs(ColliderGroup first, ColliderGroup second, in Bounds secondPath)
    {
        if (first.Motion is null && second.Motion is null)
            return;

        _near.Clear();
        var partners = matrix.PartnersOf(second.Layers);
        foreach (var collider in first.Colliders)
        {
            var mayMeet = (1 << collider.SceneObject.Layer & partners) != 0;
            if (mayMeet && collider.Extent.Swept(first.Travel).Overlaps(secondPath))
                _near.Add(collider);
        }

        // Movement as seen from the second group, whose colliders can then be tested where they
        // stand: travels of 3 and 1 along an axis leave 2 to sweep.
        var travel = first.Travel - second.Travel;
        foreach (var collider in _near)
        {
            var path = collider.Extent.Swept(travel);
            foreach (var other in second.Colliders)
            {
                if (path.Overlaps(other.Extent) && MayMeet(collider, other))
                    _pairs.Add((collider, other));
            }
        }
    }

    /// <summary>
    /// Layers are checked again here because a group's bits join those of its colliders, so some
    /// colliders in a passing group may still not meet.
    /// </summary>
    private bool MayMeet(Collider first, Collider second) =>
        matrix.Meet(first.SceneObject.Layer, second.SceneObject.Layer) && !first.Ignores(second);
}
