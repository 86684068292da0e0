namespace Tarvok.Playtest;

/// <summary>
/// Plays a moment through a mixer as the game and the device would: frames of uneven length ask for the sounds due by
/// then, and the device pulls whole buffers to stay a buffer ahead of what it plays.
/// </summary>
internal static class OfflineDevice
{
    private const int BufferSamples = 1024;
    private const double FrameSeconds = 1.0 / 60, FrameUnevenness = 0.004;
    private const double Tail = 0.3;

    /// <summary>
    /// Frames in which a silent sound plays before the moment, as in a game that has been running, so that the
    /// latency has settled and leaving out one of the moment's plays moves nothing else.
    /// </summary>
    private const double WarmUp = 0.1;

    private static readonly SoundClip Silence = new(0.01f, () => new float[SoundClip.SampleRate / 100]);

    /// <summary>The output, and for each play the time of the frame that asked for it.</summary>
    public static (float[] Output, double[] FrameTimes) Render(Moment moment, float volume = 1, int seed = 1)
    {
        var mixer = new Mixer();
        var frames = new Random(seed);
        var output = new List<float>();
        var buffer = new float[BufferSamples];
        var frameTimes = new double[moment.Plays.Count];
        var order = Enumerable.Range(0, moment.Plays.Count).OrderBy(i => moment.Plays[i].At).ToArray();

        int next = 0;
        for (double now = 0; now < WarmUp + moment.Seconds + Tail; now += FrameSeconds + FrameUnevenness * (2 * frames.NextDouble() - 1))
        {
            if (now < WarmUp)
                mixer.Start(Silence, volume, 1, now);
            for (; next < order.Length && WarmUp + moment.Plays[order[next]].At <= now; next++)
            {
                frameTimes[order[next]] = now;
                mixer.Start(moment.Plays[order[next]].Clip, volume, 1, now);
            }

            while (output.Count < now * SoundClip.SampleRate + BufferSamples)
            {
                mixer.Mix(buffer);
                output.AddRange(buffer);
            }
        }

        return ([.. output], frameTimes);
    }
}
