namespace Tarvok.Platform;

/// <summary>
/// A change over time. A tween plays from the moment it is made, on scaled time and eased out unless told otherwise,
/// and reads its start value when its delay is over. The handle stays safe to use after the tween has ended.
/// </summary>
[NotCopied]
public abstract partial class Tween
{
    private const int Endless = int.MaxValue;

    /// <summary>Frame times add up with rounding errors, which must not cost a tween one more frame.</summary>
    private protected const double Tolerance = 1e-6;

    private Ease _ease = Ease.EaseOutQuad;
    private Func<float, float>? _customEase;
    private float _delay;
    private int _loops = 1;
    private Action? _onStart;
    private Action? _onComplete;
    private double _elapsed;
    private bool _started;
    private bool _killed;

    private protected Tween(float seconds)
    {
        PassSeconds = Math.Max(0, seconds);
        TweenRunner.Current.Add(this);
    }

    /// <summary>How fast this tween runs, on top of the clock it follows.</summary>
    public float TimeScale { get; set; } = 1;

    /// <summary>True until the tween completes or is killed, also during its delay.</summary>
    public bool IsPlaying => !IsComplete && !_killed;

    /// <summary>True once the tween has reached its end. A killed tween never does.</summary>
    public bool IsComplete { get; private set; }

    internal object? Target { get; private set; }

    internal bool UsesRealTime { get; private set; }

    /// <summary>A sequence drives this tween in place of the runner.</summary>
    internal bool IsNested { get; set; }

    internal double TotalSeconds => _loops == Endless ? double.PositiveInfinity : _delay + PassSeconds * _loops;

    internal virtual bool IsOrphaned => Target is EngineObject { IsDestroyed: true };

    private protected double PassSeconds { get; set; }

    private protected LoopKind Looping { get; private set; }

    private protected bool IsRelative { get; private set; }

    public Tween WithEase(Ease ease)
    {
        (_ease, _customEase) = (ease, null);
        return this;
    }

    public Tween WithEase(Curve curve) => WithEase(curve.Evaluate);

    /// <summary>Eases by any function from the time fraction to the fraction of the change.</summary>
    public Tween WithEase(Func<float, float> ease)
    {
        _customEase = ease;
        return this;
    }

    public Tween WithDelay(float seconds)
    {
        _delay = Math.Max(0, seconds);
        return this;
    }

    /// <summary>Plays this many passes in all: out and back is two of <see cref="LoopKind.Yoyo"/>.</summary>
    public Tween WithLoops(int passes, LoopKind kind = LoopKind.Restart)
    {
        (_loops, Looping) = (Math.Max(1, passes), kind);
        return this;
    }

    public Tween Forever(LoopKind kind = LoopKind.Restart) => WithLoops(Endless, kind);

    /// <summary>Takes the end value as a change. Relative tweens of one value add up instead of competing.</summary>
    public Tween Relative()
    {
        IsRelative = true;
        return this;
    }

    /// <summary>Follows real time, so that slow motion and pauses do not hold the tween back.</summary>
    public Tween InRealTime(bool realTime = true)
    {
        UsesRealTime = realTime;
        return this;
    }

    /// <summary>Names what the tween works on: killing that target's tweens, or destroying it, ends it.</summary>
    public Tween For(object target)
    {
        Target = target;
        return this;
    }

    /// <summary>Adds a call for when the delay is over, before the first change.</summary>
    public Tween OnStart(Action? callback)
    {
        _onStart += callback;
        return this;
    }

    public Tween OnComplete(Action? callback)
    {
        _onComplete += callback;
        return this;
    }

    /// <summary>Stops where it is, without calling back.</summary>
    public void Kill() => _killed = true;

    /// <summary>Jumps to the end and calls back. An endless tween has no end and plays on.</summary>
    public void Complete()
    {
        if (_loops != Endless && !IsOrphaned)
            Seek(TotalSeconds);
    }

    internal void Advance(float seconds) => Seek(_elapsed + (double)seconds * TimeScale);

    /// <summary>Moves forward to a time counted from the beginning of the delay.</summary>
    internal void Seek(double time)
    {
        _elapsed = time;
        if (!IsPlaying || time + Tolerance < _delay)
            return;

        if (!_started)
            Start();
        if (!IsPlaying)
            return;

        var finished = time + Tolerance >= TotalSeconds;
        var passes = PassSeconds > 0 ? Math.Max(0, time - _delay) / PassSeconds : 0;
        var pass = finished ? _loops - 1 : (int)passes;
        Show(pass, finished ? 1 : (float)(passes - pass));

        if (finished && IsPlaying)
        {
            IsComplete = true;
            _onComplete?.Invoke();
        }
    }

    /// <summary>Undoes the change so that a looping sequence can play it again.</summary>
    internal virtual void Rewind()
    {
        if (_started && !_killed)
            Show(0, 0);
        ForgetProgress();
    }

    private protected void ForgetProgress() => (_started, IsComplete) = (false, false);

    /// <summary>Reads the start value.</summary>
    private protected virtual void Begin() { }

    private protected abstract void Show(int pass, float fraction);

    /// <summary>How much of the change is made at this point, with the ease and the looping applied.</summary>
    private protected float ProgressAt(int pass, float fraction) => Looping switch
    {
        LoopKind.Yoyo when pass % 2 == 1 => Eased(1 - fraction),
        LoopKind.Incremental => pass + Eased(fraction),
        _ => Eased(fraction),
    };

    private float Eased(float fraction) => _customEase?.Invoke(fraction) ?? Easing.Evaluate(_ease, fraction);

    private void Start()
    {
        _started = true;
        _onStart?.Invoke();
        Begin();
    }
}
