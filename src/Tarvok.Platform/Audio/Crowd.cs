namespace Tarvok.Platform;

/// <summary>
/// Copies of one sound that start together would add up in phase: twice as loud at every sample, a harsh, hollow
/// version of the sound. Each later copy is set a little apart in start and pitch, and weighed so that the peak of
/// N copies stays under √N times one, even if they should line up.
/// </summary>
internal static class Crowd
{
    /// <summary>Copies started this close are heard as one crowd.</summary>
    private const double TogetherSeconds = 0.012;

    private const double MostDelaySeconds = 0.006;
    private const float MostDetune = 0.02f;

    /// <summary>Irrational steps, so that no two copies of a crowd share a delay or a pitch.</summary>
    private const double DelayStep = 0.6180339887, PitchStep = 0.4142135624;

    public static bool AreTogether(long due, long otherDue) =>
        Math.Abs(due - otherDue) <= TogetherSeconds * SoundClip.SampleRate;

    /// <param name="earlier">Copies of the same sound already started near it.</param>
    public static Copy Spread(int earlier)
    {
        if (earlier == 0)
            return new Copy(0, 1, 1);

        int n = earlier + 1;
        double delay = Fraction(n * DelayStep) * MostDelaySeconds * SoundClip.SampleRate;
        float pitch = 1 + MostDetune * (2 * (float)Fraction(n * PitchStep) - 1);
        return new Copy((long)delay, pitch, MathF.Sqrt(n) - MathF.Sqrt(n - 1));
    }

    private static double Fraction(double value) => value - Math.Floor(value);

    /// <param name="Gain">Copy n's share of a peak that grows as √n.</param>
    public readonly record struct Copy(long Delay, float Pitch, float Gain);
}
