using System.Runtime.InteropServices;

namespace Tarvok.Platform;

/// <summary>One draw call: instances of a mesh or of the sphere, or the triangles of some ribbons.</summary>
public sealed class DrawBatch
{
    private readonly List<DrawInstance> _instances = [];
    private readonly List<float> _nearness = [];

    public DrawState State { get; private set; }

    public ReadOnlySpan<DrawInstance> Instances => CollectionsMarshal.AsSpan(_instances);

    public RibbonMesh Ribbons { get; } = new();

    private float NearestDistance { get; set; }

    /// <summary>Where the farthest of its things ends, along the view.</summary>
    private float FarthestReach { get; set; }

    /// <summary>
    /// Spheres come first: their shader cuts their outline and sets their depth, so the depth test cannot spare them
    /// any work, but drawn first they spare the shading of whatever they hide. Other solid things follow by where they
    /// end, nearest first, so that a large backdrop around the eye comes after what stands in front of it. See-through
    /// things follow, far to near.
    /// </summary>
    internal static int CompareOrder(DrawBatch first, DrawBatch second) => first.Rank.CompareTo(second.Rank);

    private (bool OnTop, bool Blended, int SortingOrder, bool IsNotSphere, float Distance) Rank =>
        State.Blending == Blending.Opaque
            ? (State.AlwaysOnTop, false, State.SortingOrder, State.Kind != BatchKind.Spheres, FarthestReach)
            : (State.AlwaysOnTop, true, State.SortingOrder, false, -NearestDistance);

    internal void Reset(in DrawState state)
    {
        State = state;
        NearestDistance = float.MaxValue;
        FarthestReach = float.MinValue;
        _instances.Clear();
        _nearness.Clear();
        Ribbons.Clear();
    }

    /// <param name="reach">How far the thing extends beyond its centre along the view.</param>
    internal void Add(in DrawInstance instance, float distance, float reach = 0)
    {
        _instances.Add(instance);
        _nearness.Add(-distance);
        NearestDistance = MathF.Min(NearestDistance, distance);
        FarthestReach = MathF.Max(FarthestReach, distance + reach);
    }

    internal void SortInstances()
    {
        if (State.Blending == Blending.Alpha)
            CollectionsMarshal.AsSpan(_nearness).Sort(CollectionsMarshal.AsSpan(_instances));
    }
}
