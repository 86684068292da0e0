namespace Tarvok.Platform;

// The ways to make a tween, and what concerns all tweens at once.
public abstract partial class Tween
{
    /// <summary>Scales the time of every tween, those on real time included.</summary>
    public static float GlobalTimeScale
    {
        get => TweenRunner.Current.TimeScale;
        set => TweenRunner.Current.TimeScale = value;
    }

    /// <summary>Kills every tween and delayed call without completing any.</summary>
    public static void KillAll() => TweenRunner.Current.KillAll();

    /// <summary>Tweens a value from what it is when the tween starts.</summary>
    public static Tween To(Func<float> get, Action<float> set, float end, float seconds) =>
        new ValueTween(() => new Vector4(get()), value => set(value.X), new Vector4(end), seconds);

    public static Tween To(Func<Vector3> get, Action<Vector3> set, Vector3 end, float seconds) =>
        new ValueTween(() => get().AsVector4(), value => set(value.AsVector3()), end.AsVector4(), seconds);

    public static Tween To(Func<Color> get, Action<Color> set, Color end, float seconds) =>
        new ValueTween(() => get().Vector, value => set(Color.From(value)), end.Vector, seconds);

    /// <summary>Tweens a rotation the shortest way round.</summary>
    public static Tween Rotation(Func<Quaternion> get, Action<Quaternion> set, Quaternion end, float seconds) =>
        new PathTween<Quaternion>(get, (start, t) => set(Quaternion.Slerp(start, end, t)), seconds);

    /// <summary>Runs a number between two fixed values and hands it over at every step.</summary>
    public static Tween Value(float from, float to, float seconds, Action<float>? step = null) =>
        To(() => from, value => step?.Invoke(value), to, seconds);

    /// <summary>A delayed call, on real time unless told otherwise. No delay means the next tween step.</summary>
    public static Tween After(float seconds, Action call) => new Pause(seconds).InRealTime().OnComplete(call);

    public static TweenSequence Sequence() => new();

    private protected sealed class Pause(float seconds) : Tween(seconds)
    {
        private protected override void Show(int pass, float fraction) { }
    }
}
