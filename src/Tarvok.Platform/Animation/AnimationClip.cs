namespace Tarvok.Platform;

/// <summary>
/// A motion of a transform tree. Parts are named by their path below the animator, "" being its own object, and are
/// posed relative to the pose they were built in: positions are added, turns follow and scales multiply.
/// </summary>
public sealed class AnimationClip : Asset
{
    private const float SamplesPerSecond = 60;

    public AnimationClip(string name, float length, bool loops = false)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
        (Name, Length, Loops) = (name, length, loops);
    }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    public bool Loops { get; }

    internal Dictionary<string, PartTrack> Tracks { get; } = [];

    internal List<(float Time, string Path, Action<Transform> Call)> Events { get; } = [];

    public AnimationClip Move(string path, params (float Time, Vector3 Offset)[] keys) => Move(path, Through(keys));

    public AnimationClip Turn(string path, params (float Time, Vector3 Degrees)[] keys) => Turn(path, Through(keys));

    public AnimationClip Scale(string path, params (float Time, Vector3 Factor)[] keys) => Scale(path, Through(keys));

    public AnimationClip Scale(string path, params (float Time, float Factor)[] keys) =>
        Scale(path, [.. keys.Select(key => (key.Time, new Vector3(key.Factor)))]);

    /// <summary>Keys a part from a function of the time in seconds, which is sampled now.</summary>
    public AnimationClip Move(string path, Func<float, Vector3> offset)
    {
        TrackOf(path).Offsets = Sample(offset);
        return this;
    }

    /// <inheritdoc cref="Move(string, Func{float, Vector3})"/>
    public AnimationClip Turn(string path, Func<float, Vector3> degrees)
    {
        TrackOf(path).Turns = Sample(time => Quaternion.Euler(degrees(time)));
        return this;
    }

    /// <inheritdoc cref="Move(string, Func{float, Vector3})"/>
    public AnimationClip Scale(string path, Func<float, Vector3> factor)
    {
        TrackOf(path).Scales = Sample(factor);
        return this;
    }

    /// <summary>Keys any number of a component. It is not cross-faded, and keeps its last value afterwards.</summary>
    public AnimationClip Drive<T>(string path, Action<T, float> set, params (float Time, float Value)[] keys)
        where T : class
    {
        Curve curve = Curve.Linear(keys);
        TrackOf(path).Drive += (part, time) => set(part.Get<T>(), curve.Evaluate(time));
        return this;
    }

    /// <summary>Calls a component when this time is reached. Without a path it is on the animator's object.</summary>
    public AnimationClip Call<T>(float time, Action<T> call, string path = "") where T : class
    {
        Events.Add((Math.Min(time, Length), path, part => call(part.Get<T>())));
        return this;
    }

    private PartTrack TrackOf(string path) =>
        Tracks.TryGetValue(path, out var known) ? known : Tracks[path] = new();

    private T[] Sample<T>(Func<float, T> value)
    {
        int steps = (int)MathF.Ceiling(Length * SamplesPerSecond);
        return [.. Enumerable.Range(0, steps + 1).Select(step => value(Length * step / steps))];
    }

    private static Func<float, Vector3> Through((float Time, Vector3 Value)[] keys)
    {
        Curve[] axes = [.. Enumerable.Range(0, 3).Select(axis =>
            WithoutOvershoot([.. keys.Select(key => (key.Time, key.Value[axis]))]))];
        return time => new Vector3(axes[0].Evaluate(time), axes[1].Evaluate(time), axes[2].Evaluate(time));
    }

    /// <summary>Smooth, but level at every peak and hold, so that a pose never goes beyond what was keyed.</summary>
    private static Curve WithoutOvershoot((float Time, float Value)[] points) =>
        new(Curve.Linear(points).Keys.ToArray().Select(key =>
        {
            float product = key.InSlope * key.OutSlope;
            float slope = product > 0 ? 2 * product / (key.InSlope + key.OutSlope) : 0;
            return key with { InSlope = slope, OutSlope = slope };
        }));
}
