namespace Tarvok.Platform;

/// <summary>
/// Plays an <see cref="AnimationGraph"/> on the tree below it. When its object is deactivated it goes back to the
/// first state and forgets its triggers; disabling only the component pauses it.
/// </summary>
public sealed class Animator : Component, IAnimated
{
    [NotCopied] private readonly Dictionary<string, int> _parameters = [];
    [NotCopied] private readonly List<string> _triggers = [];
    [NotCopied] private AnimatedRig? _rig;
    private int _state;
    private float _time;
    private float _fadeSeconds;
    private float _sinceEntry;
    private bool _isNewState = true;

    [Wired]
    public AnimationGraph Graph { get; set; } = null!;

    public float Speed { get; set; } = 1;

    public bool UsesRealTime { get; set; }

    /// <summary>Further than this from the main camera, the first state holds still and costs nothing.</summary>
    public float? IdleRange { get; set; }

    /// <summary>True if the last frame left the pose as it was, because of <see cref="IdleRange"/>.</summary>
    public bool IsAsleep { get; private set; }

    public string State => Clip.Name;

    /// <summary>The present clip has reached its end at least once.</summary>
    public bool HasPlayedThrough { get; private set; }

    private AnimationClip Clip => Graph.Clips[_state];

    private AnimatedRig Rig => _rig ??= new AnimatedRig(Graph, Transform);

    /// <summary>A trigger stays set until a transition uses it up.</summary>
    public void SetTrigger(string name)
    {
        if (!_triggers.Contains(name))
            _triggers.Add(name);
    }

    public void SetBool(string name, bool value) => SetInt(name, value ? 1 : 0);

    public bool GetBool(string name) => GetInt(name) != 0;

    public void SetInt(string name, int value) => _parameters[name] = value;

    public int GetInt(string name) => _parameters.GetValueOrDefault(name);

    /// <summary>Enters a state part of the way through its clip, at once unless a fade is given.</summary>
    public void Play(string state, float normalizedTime = 0, float fade = 0)
    {
        Enter(Graph.IndexOf(state), fade);
        _time = Scalar.Clamp01(normalizedTime) * Clip.Length;
    }

    /// <summary>Moves on by some seconds, times <see cref="Speed"/>, and poses the tree. Every frame does.</summary>
    public void Evaluate(float seconds)
    {
        if (Graph.FindTransition(_state, this) is { } transition)
            Enter(transition.To, transition.Fade);

        var clip = Clip;
        float from = _isNewState ? MathF.BitDecrement(_time) : _time;
        float to = _time + seconds * Math.Max(0, Speed);
        _isNewState = false;
        _sinceEntry += seconds;
        _time = clip.Loops ? to % clip.Length : Math.Min(to, clip.Length);
        HasPlayedThrough |= to >= clip.Length;

        Rig.Show(_state, _time, clip.Length, _fadeSeconds > 0 ? Scalar.SmoothStep(_sinceEntry / _fadeSeconds) : 1);
        RaiseEvents(clip, from, to);
    }

    void IAnimated.Animate()
    {
        IsAsleep = _state == 0 && _sinceEntry > _fadeSeconds && _triggers.Count == 0 && IsOutOfRange();
        if (!IsAsleep)
            Evaluate(UsesRealTime ? Time.RealDelta : Time.Delta);
    }

    internal bool TakeTrigger(string name) => _triggers.Remove(name);

    protected override void OnEnabled() => AnimationStep.Add(this);

    protected override void OnDisabled()
    {
        AnimationStep.Remove(this);
        if (SceneObject.IsActiveInHierarchy)
            return;

        _triggers.Clear();
        Enter(0, fade: 0);
    }

    private bool IsOutOfRange() =>
        IdleRange is { } range && Camera.Main is { } camera &&
        Vector3.Distance(camera.Transform.Position, Transform.Position) > range;

    private void Enter(int state, float fade)
    {
        _rig?.BeginFade();
        (_state, _time, _fadeSeconds, _sinceEntry) = (state, 0, fade, 0);
        (_isNewState, HasPlayedThrough) = (true, false);
    }

    private void RaiseEvents(AnimationClip clip, float after, float upTo)
    {
        foreach ((float time, string path, var call) in clip.Events)
        {
            if ((after < time && time <= upTo) || (clip.Loops && time + clip.Length <= upTo))
                call(AnimatedRig.Locate(Transform, path));
        }
    }
}
