namespace Tarvok.Playtest;

/// <summary>
/// How loud a sound is heard: the power of the loudest 400 ms, weighted as the ear hears (the lowest frequencies and a
/// little of the presence band counted less), in dB against a full-scale sine.
/// </summary>
public static class Loudness
{
    private const double WindowSeconds = 0.1, HopSeconds = 0.005;

    private const double RmsWindowSeconds = 0.05;

    /// <summary>With it, a full-scale sine of 1 kHz reads −3 dB, as its power does.</summary>
    private const double Offset = -0.691;

    public static double Of(ReadOnlySpan<float> signal)
    {
        double[] weighted = Weighted(signal);
        int window = (int)(WindowSeconds * SoundClip.SampleRate), hop = (int)(HopSeconds * SoundClip.SampleRate);
        double sum = 0, loudest = 0;
        for (int i = 0; i < weighted.Length + window; i++)
        {
            sum += Square(weighted, i) - Square(weighted, i - window);
            if (i % hop == 0)
                loudest = Math.Max(loudest, sum / window);
        }

        return Offset + 10 * Math.Log10(Math.Max(loudest, 1e-20));
    }

    /// <summary>
    /// The RMS of the loudest 50 ms, unweighted, in dB of full scale: how hard a short sound lands, which the longer
    /// weighted reading spreads over the quiet after it.
    /// </summary>
    public static double LoudestRmsDb(ReadOnlySpan<float> signal)
    {
        int window = (int)(RmsWindowSeconds * SoundClip.SampleRate);
        double sum = 0, loudest = 0;
        for (int i = 0; i < signal.Length; i++)
        {
            sum += (double)signal[i] * signal[i];
            if (i >= window)
                sum -= (double)signal[i - window] * signal[i - window];
            loudest = Math.Max(loudest, sum);
        }

        return 10 * Math.Log10(Math.Max(loudest / window, 1e-20));
    }

    /// <summary>The share of the energy above a frequency.</summary>
    public static double ShareAbove(ReadOnlySpan<float> signal, double hertz)
    {
        double[] power = Spectrum.Of(signal);
        double above = 0;
        for (int bin = 0; bin < power.Length; bin++)
            above += Spectrum.HertzOf(bin) > hertz ? power[bin] : 0;
        return above / power.Sum();
    }

    private static double Square(double[] samples, int at) => at >= 0 && at < samples.Length ? samples[at] * samples[at] : 0;

    /// <summary>A high shelf of +4 dB above about 1.7 kHz, then a high pass at about 38 Hz.</summary>
    private static double[] Weighted(ReadOnlySpan<float> signal)
    {
        double rate = SoundClip.SampleRate;
        double k = Math.Tan(Math.PI * 1681.974450955533 / rate), q = 0.7071752369554196;
        double vh = Math.Pow(10, 3.999843853973347 / 20), vb = Math.Pow(vh, 0.4996667741545416);
        double a0 = 1 + k / q + k * k;
        var shelf = new Biquad((vh + vb * k / q + k * k) / a0, 2 * (k * k - vh) / a0, (vh - vb * k / q + k * k) / a0,
            2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);

        k = Math.Tan(Math.PI * 38.13547087602444 / rate);
        q = 0.5003270373238773;
        a0 = 1 + k / q + k * k;
        var highPass = new Biquad(1, -2, 1, 2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);

        var output = new double[signal.Length];
        for (int i = 0; i < signal.Length; i++)
            output[i] = highPass.Next(shelf.Next(signal[i]));
        return output;
    }

    private sealed class Biquad(double b0, double b1, double b2, double a1, double a2)
    {
        private double _x1, _x2, _y1, _y2;

        public double Next(double x)
        {
            double y = b0 * x + b1 * _x1 + b2 * _x2 - a1 * _y1 - a2 * _y2;
            (_x2, _x1, _y2, _y1) = (_x1, x, _y1, y);
            return y;
        }
    }
}
