namespace Tarvok.Playtest;

/// <summary>What is heard in the worst moments, reckoned from the output alone and the sounds as made.</summary>
public static class Figures
{

    /// <summary>So quiet that no limiter acts, so that the difference between two renders is the voices' alone.</summary>
    private const float UnlimitedVolume = 0.02f;

    /// <summary>The jump is read over the first samples after two renders part, before any sound has risen.</summary>
    private const int SamplesAfterParting = 3;

    /// <summary>A bin that a sound holds at no more than this below its strongest is not its own.</summary>
    private const double HeldBelowStrongest = 1e-5;

    /// <summary>How far a copy's pitch may stray, and how far a window smears a line.</summary>
    private const double PitchLeeway = 0.03;

    private const int WindowLeewayBins = 2;

    public static double PeakDbfs(float[] output) => Db(output.Max(MathF.Abs));

    /// <summary>
    /// Runs of samples held at the loudest level of the output. A clamp makes one wherever it bites, holding the sum
    /// at its ceiling for as long as the sum is over; a limiter that bends the gain ahead of a peak touches its ceiling
    /// at one sample at most, so the peak alone cannot tell the two apart.
    /// </summary>
    public static int FlatTops(float[] output)
    {
        float loudest = output.Max(MathF.Abs);
        int tops = 0, held = 0;
        foreach (float sample in output)
        {
            held = loudest > 0 && MathF.Abs(sample) == loudest ? held + 1 : 0;
            tops += held == 2 ? 1 : 0;
        }

        return tops;
    }

    /// <summary>
    /// For each play in turn, the moment with that play's sound silenced against the moment without it: the two part
    /// only where a voice was taken to make room, and the first step of the parting is the click.
    /// </summary>
    public static double StealClick(Moment moment)
    {
        double largest = 0;
        for (int play = 0; play < moment.Plays.Count; play++)
        {
            var taking = OfflineDevice.Render(moment.Silencing(play), UnlimitedVolume).Output;
            var without = OfflineDevice.Render(moment.Without(play), UnlimitedVolume).Output;
            int parting = Enumerable.Range(0, Math.Min(taking.Length, without.Length))
                .FirstOrDefault(i => taking[i] != without[i], -1);
            if (parting < 0)
                continue;

            for (int i = parting; i < parting + SamplesAfterParting && i < taking.Length && i < without.Length; i++)
            {
                double before = i == 0 ? 0 : taking[i - 1] - without[i - 1];
                largest = Math.Max(largest, Math.Abs(taking[i] - without[i] - before) / UnlimitedVolume);
            }
        }

        return largest;
    }

    /// <summary>The spread of each start against the time of its frame; a constant latency does not count.</summary>
    public static double StartJitterMs(Moment isolated, float[] output, double[] frameTimes)
    {
        var starts = Onsets(output);
        if (starts.Count != isolated.Plays.Count)
            throw new PlaytestFailure($"{isolated.Name}: heard {starts.Count} starts of {isolated.Plays.Count}.");

        var order = frameTimes.Order().ToArray();
        var lateness = starts.Select((start, i) => (double)start / SoundClip.SampleRate - order[i]).ToArray();
        return 1000 * (lateness.Max() - lateness.Min());
    }

    /// <summary>The moment's loudness above that of the loudest single sound in it.</summary>
    public static double LoudnessOverSingle(Moment moment, float[] output) =>
        Loudness.Of(output) - moment.Sounds.Max(clip => Loudness.Of(clip.Samples.Span));

    /// <summary>The energy in the bins that none of the sounds playing holds, against all of the mix's.</summary>
    public static double SplatterDb(Moment moment, float[] output)
    {
        var held = new bool[Spectrum.Bins];
        foreach (var clip in moment.Sounds)
            Hold(held, Spectrum.Of(clip.Samples.Span));

        double[] mix = Spectrum.Of(output);
        double stray = Enumerable.Range(0, Spectrum.Bins).Where(bin => !held[bin]).Sum(bin => mix[bin]);
        return 10 * Math.Log10(Math.Max(stray, 1e-30) / mix.Sum());
    }

    private static void Hold(bool[] held, double[] power)
    {
        double floor = power.Max() * HeldBelowStrongest;
        for (int bin = 0; bin < power.Length; bin++)
        {
            if (power[bin] < floor)
                continue;
            int low = (int)(bin * (1 - PitchLeeway)) - WindowLeewayBins;
            int high = (int)Math.Ceiling(bin * (1 + PitchLeeway)) + WindowLeewayBins;
            for (int other = Math.Max(0, low); other <= Math.Min(held.Length - 1, high); other++)
                held[other] = true;
        }
    }

    /// <summary>Where sound begins after silence.</summary>
    private static List<int> Onsets(float[] output)
    {
        const float Silence = 1e-6f, Sound = 1e-4f;
        const int QuietSamples = SoundClip.SampleRate / 200;
        List<int> onsets = [];
        int quiet = QuietSamples;
        for (int i = 0; i < output.Length; i++)
        {
            float level = MathF.Abs(output[i]);
            if (level >= Sound && quiet >= QuietSamples)
                onsets.Add(i);
            quiet = level < Silence ? quiet + 1 : level >= Sound ? 0 : quiet;
        }

        return onsets;
    }

    private static double Db(double amplitude) => 20 * Math.Log10(Math.Max(amplitude, 1e-12));
}
