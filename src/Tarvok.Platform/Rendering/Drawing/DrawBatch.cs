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

    /// <summary>Solid things go near to far, to hide the most; see-through things follow, far to near.</summary>
    internal static int CompareOrder(DrawBatch first, DrawBatch second) => first.Rank.CompareTo(second.Rank);

    private (bool OnTop, bool Blended, int SortingOrder, float Distance) Rank => State.Blending == Blending.Opaque
        ? (State.AlwaysOnTop, false, State.SortingOrder, NearestDistance)
        : (State.AlwaysOnTop, true, State.SortingOrder, -NearestDistance);

    internal void Reset(in DrawState state)
    {
        State = state;
        NearestDistance = float.MaxValue;
        _instances.Clear();
        _nearness.Clear();
        Ribbons.Clear();
    }

    internal void Add(in DrawInstance instance, float distance)
    {
        _instances.Add(instance);
        _nearness.Add(-distance);
        NearestDistance = MathF.Min(NearestDistance, distance);
    }

    internal void SortInstances()
    {
        if (State.Blending == Blending.Alpha)
            CollectionsMarshal.AsSpan(_nearness).Sort(CollectionsMarshal.AsSpan(_instances));
    }
}
