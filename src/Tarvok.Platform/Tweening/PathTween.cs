namespace Tarvok.Platform;

/// <summary>Follows any path that is a function of the start value and the progress.</summary>
internal sealed class PathTween<T>(Func<T> readStart, Action<T, float> show, float seconds) : Tween(seconds)
    where T : struct
{
    private T _start;

    private protected override void Begin() => _start = readStart();

    private protected override void Show(int pass, float fraction) => show(_start, ProgressAt(pass, fraction));
}
