namespace Tarvok.Platform;

/// <summary>Moves up to four numbers along a straight line.</summary>
internal sealed class ValueTween(Func<Vector4> get, Action<Vector4> set, Vector4 end, float seconds) : Tween(seconds)
{
    private Vector4 _start;
    private Vector4 _lastShown;

    private protected override void Begin() => _start = _lastShown = get();

    private protected override void Show(int pass, float fraction)
    {
        var progress = ProgressAt(pass, fraction);
        if (!IsRelative)
        {
            set(progress == 1 ? end : _start + (end - _start) * progress);
            return;
        }

        // Whatever else moved the value since the last step is kept, and moves the start along with it.
        _start += get() - _lastShown;
        _lastShown = _start + end * progress;
        set(_lastShown);
    }
}
