namespace Tarvok.Platform;

/// <summary>
/// Tweens and calls on one timeline, played on the sequence's clock. A tween is set up before it is added, and from
/// then on belongs to the sequence: killing by target no longer finds it. A looping sequence always restarts.
/// </summary>
public sealed class TweenSequence : Tween
{
    private readonly List<(double At, Tween Tween)> _entries = [];
    private double _lastAppendedAt;
    private int _pass;

    internal TweenSequence() : base(0) { }

    internal override bool IsOrphaned =>
        base.IsOrphaned || _entries.Exists(static entry => entry.Tween.IsPlaying && entry.Tween.IsOrphaned);

    /// <summary>Adds a tween after everything so far.</summary>
    public TweenSequence Append(Tween tween) => Place(_lastAppendedAt = PassSeconds, tween);

    /// <summary>Adds a tween that starts together with the one appended last.</summary>
    public TweenSequence Join(Tween tween) => Place(_lastAppendedAt, tween);

    public TweenSequence Insert(float at, Tween tween) => Place(at, tween);

    public TweenSequence AppendInterval(float seconds) => Append(new Pause(seconds));

    public TweenSequence AppendCallback(Action call) => Append(After(0, call));

    public TweenSequence InsertCallback(float at, Action call) => Place(at, After(0, call));

    internal override void Rewind()
    {
        RewindEntries();
        _pass = 0;
        ForgetProgress();
    }

    private protected override void Show(int pass, float fraction)
    {
        for (; _pass < pass && IsPlaying; _pass++)
        {
            PlayTo(PassSeconds);
            RewindEntries();
        }

        PlayTo(fraction * PassSeconds);
    }

    private TweenSequence Place(double at, Tween tween)
    {
        if (double.IsInfinity(tween.TotalSeconds))
            throw new ArgumentException("A sequence cannot hold an endless tween; start it in a callback.");

        tween.IsNested = true;
        _entries.Insert(_entries.FindLastIndex(entry => entry.At <= at) + 1, (at, tween));
        PassSeconds = Math.Max(PassSeconds, at + tween.TotalSeconds);
        return this;
    }

    private void PlayTo(double time)
    {
        for (var i = 0; i < _entries.Count && IsPlaying && _entries[i].At <= time + Tolerance; i++)
            _entries[i].Tween.Seek(time - _entries[i].At);
    }

    private void RewindEntries()
    {
        for (var i = _entries.Count - 1; i >= 0; i--)
            _entries[i].Tween.Rewind();
    }
}
