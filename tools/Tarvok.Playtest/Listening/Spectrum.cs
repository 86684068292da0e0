/*
 * Measures how a signal's power spreads over frequency. Of slides a Hann-weighted window along the
 * signal in steps of a quarter window, has Transform turn each frame into its spectrum in place,
 * and adds the squared magnitudes to one total per bin. HertzOf turns a bin's index into its
 * frequency.
 */
using System.Numerics;

namespace Tarvok.Playtest;

/// <summary>The power in each frequency bin, averaged over overlapping windows of a signal.</summary>
public static class Spectrum
{
    public const int Bins = Window / 2;

    private const int Window = 4096;
    private const int Hop = Window / 4;

    public static double HertzOf(int bin) => (double)bin * SoundClip.SampleRate / Window;

    public static double[] Of(ReadOnlySpan<float> signal)
    {
        var power = new double[Bins];
        var frame = new Complex[Window];
        // Starting at -3072, with zeros for whatever lies outside the signal, puts each sample,
        // even the first and the last, in four windows.
        for (int start = -Window + Hop; start < signal.Length; start += Hop)
        {
            for (int i = 0; i < Window; i++)
            {
                int at = start + i;
                double hann = 0.5 - 0.5 * Math.Cos(2 * Math.PI * i / Window);
                frame[i] = at >= 0 && at < signal.Length ? signal[at] * hann : 0;
            }

            Transform(frame);
            for (int bin = 0; bin < Bins; bin++)
                power[bin] += frame[bin].Magnitude * frame[bin].Magnitude;
        }

        return power;
    }

    /// <summary>In place, radix 2.</summary>
    private static void Transform(Complex[] data)
    {
        int n = data.Length;
        // The passes below need bit-reversed order and a power-of-two length. Here j is i with its
        // bits mirrored: for n = 8, 1 swaps with 4. Testing i < j keeps a pair from swapping back.
        for (int i = 1, j = 0; i < n; i++)
        {
            int bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1)
                j ^= bit;
            j ^= bit;
            if (i < j)
                (data[i], data[j]) = (data[j], data[i]);
        }

        for (int length = 2; length <= n; length <<= 1)
        {
            var step = Complex.FromPolarCoordinates(1, -2 * Math.PI / length);
            for (int start = 0; start < n; start += length)
            {
                var turn = Complex.One;
                for (int k = 0; k < length / 2; k++)
                {
                    var even = data[start + k];
                    var odd = data[start + k + length / 2] * turn;
                    data[start + k] = even + odd;
                    data[start + k + length / 2] = even - odd;
                    turn *= step;
                }
            }
        }
    }
}
