/*
 * Applies an animation graph's poses to real transforms. The constructor binds each part to its
 * transform and records the rest pose, so it must run before anything displaces the parts. Show
 * then poses the parts for one state and time, and BeginFade must come before the first Show of a
 * fade, since blending starts from what it stores.
 */
namespace Tarvok.Platform;

/// <summary>A graph's parts, found in one transform tree, with the pose they rest in and the pose last shown.</summary>
internal sealed class AnimatedRig
{
    private readonly Binding[] _bindings;

    public AnimatedRig(AnimationGraph graph, Transform root)
    {
        _bindings = new Binding[graph.Parts.Length];
        for (int i = 0; i < _bindings.Length; i++)
            _bindings[i] = new Binding(graph.Parts[i], Locate(root, graph.Parts[i].Path));
    }

    public static Transform Locate(Transform root, string path) => path.Length == 0
        ? root
        : root.FindChild(path) ?? throw new InvalidOperationException($"'{root.HierarchyPath}' has no part '{path}'.");

    /// <summary>Fades start from whatever is showing, so one that interrupts another never jumps.</summary>
    public void BeginFade()
    {
        // By reference, because Binding is a struct and a copy would lose the change.
        foreach (ref var binding in _bindings.AsSpan())
            binding.FadingFrom = binding.Shown;
    }

    public void Show(int state, float time, float length, float weight)
    {
        foreach (ref var binding in _bindings.AsSpan())
        {
            var track = binding.Part.TrackIn(state);
            // A part without a track in this state goes to its rest pose. Tracks take a fraction
            // of the length, while Drive below gets seconds and ignores the weight.
            var pose = track?.At(time / length) ?? PartPose.Neutral;
            binding.Show(weight < 1 ? PartPose.Blend(binding.FadingFrom, pose, weight) : pose);
            track?.Drive?.Invoke(binding.Transform, time);
        }
    }

    private struct Binding(AnimatedPart part, Transform transform)
    {
        public PartPose Shown = PartPose.Neutral;
        public PartPose FadingFrom = PartPose.Neutral;

        private readonly PartPose _rest = new(transform.LocalPosition, transform.LocalRotation, transform.LocalScale);

        public AnimatedPart Part { get; } = part;

        public Transform Transform { get; } = transform;

        public void Show(in PartPose pose)
        {
            // Holds the blended pose during a fade. Writes start from rest and never add up: rest
            // x 2 with offset 3 gives 5 every time.
            Shown = pose;
            if (Part.Moves)
                Transform.LocalPosition = _rest.Offset + pose.Offset;
            if (Part.Turns)
                Transform.LocalRotation = _rest.Turn * pose.Turn;
            if (Part.Scales)
                Transform.LocalScale = _rest.Scale * pose.Scale;
        }
    }
}
