namespace Tarvok.Content;

/// <summary>Turns a recipe, a few strokes laid over each other, into a sound.</summary>
internal static class Synth
{
    /// <param name="name">The clip's name.</param>
    /// <param name="peak">The level of the loudest sample, which sets the sound's place in the mix.</param>
    /// <param name="strokes">The recipe.</param>
    public static SoundClip Sound(string name, float peak, params Stroke[] strokes)
    {
        float duration = strokes.Max(stroke => stroke.Start + stroke.Length);
        return new SoundClip(duration, () => Render(duration, peak, strokes)) { Name = name };
    }

    private static float[] Render(float duration, float peak, Stroke[] strokes)
    {
        var samples = new float[ToSamples(duration) + 2];
        var noise = new Random(Seed: 1);
        foreach (var stroke in strokes)
            stroke.AddTo(samples.AsSpan(ToSamples(stroke.Start), ToSamples(stroke.Length)), noise);

        float gain = peak / samples.Max(MathF.Abs);
        foreach (ref float sample in samples.AsSpan())
            sample *= gain;
        return samples;
    }

    private static int ToSamples(float seconds) => (int)(seconds * SoundClip.SampleRate);
}
