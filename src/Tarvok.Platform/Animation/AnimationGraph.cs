namespace Tarvok.Platform;

/// <summary>
/// The states of an <see cref="Animator"/> and the ways between them. Each clip is a state of the clip's name, and the
/// first is where the animator begins. Transitions are tried in the order they were added; one without a
/// <c>from</c> leaves any state.
/// </summary>
public sealed class AnimationGraph(params AnimationClip[] clips) : Asset
{
    public const float DefaultFade = 0.12f;

    private readonly List<AnimationTransition> _transitions = [];
    private AnimatedPart[]? _parts;

    public IReadOnlyList<AnimationClip> Clips => clips;

    /// <summary>Every part that any of the clips poses.</summary>
    internal AnimatedPart[] Parts => _parts ??=
    [
        .. clips.SelectMany(clip => clip.Tracks.Keys).Distinct().Select(path =>
            new AnimatedPart(path, [.. clips.Select(clip => clip.Tracks.GetValueOrDefault(path))])),
    ];

    /// <summary>Goes to a state when a trigger is set, and uses the trigger up.</summary>
    public AnimationGraph When(string trigger, string to, string? from = null, float fade = DefaultFade) =>
        Add(from, to, fade, animator => animator.TakeTrigger(trigger));

    /// <summary>Goes to another state whenever a flag has this value.</summary>
    public AnimationGraph While(string flag, bool value, string to, string? from = null, float fade = DefaultFade) =>
        Add(from, to, fade, animator => animator.GetBool(flag) == value && animator.State != to);

    /// <summary>Goes on when a state has played to its end.</summary>
    public AnimationGraph After(string from, string to, float fade = DefaultFade) =>
        Add(from, to, fade, animator => animator.HasPlayedThrough);

    /// <summary>Goes to a state on any condition, which must depend on nothing but the animator.</summary>
    public AnimationGraph Add(string? from, string to, float fade, Func<Animator, bool> condition)
    {
        _transitions.Add(new AnimationTransition(from is null ? null : IndexOf(from), IndexOf(to), fade, condition));
        return this;
    }

    internal int IndexOf(string state)
    {
        for (int i = 0; i < clips.Length; i++)
        {
            if (clips[i].Name == state)
                return i;
        }

        throw new ArgumentException($"The animation graph '{Name}' has no state '{state}'.");
    }

    internal AnimationTransition? FindTransition(int state, Animator animator)
    {
        foreach (var transition in _transitions)
        {
            if ((transition.From ?? state) == state && transition.Condition(animator))
                return transition;
        }

        return null;
    }
}

internal sealed record AnimationTransition(int? From, int To, float Fade, Func<Animator, bool> Condition);
