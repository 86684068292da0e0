/*
 * Writes samples as a 16-bit PCM WAV file: a 44-byte header, its sizes worked out from the sample
 * count, then each sample clamped to -1 to 1 and scaled by 32767.
 */
namespace Tarvok.Playtest;

/// <summary>A mono file of 16-bit samples, for ears and spectrograms.</summary>
internal static class Wave
{
    public static void Write(string path, ReadOnlySpan<float> samples)
    {
        using var file = new BinaryWriter(File.Create(path));
        int bytes = samples.Length * sizeof(short);
        file.Write("RIFF"u8);
        // Counts the bytes after this field: 36 of header, then the samples.
        file.Write(36 + bytes);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write((short)1);
        file.Write((short)1);
        file.Write(SoundClip.SampleRate);
        file.Write(SoundClip.SampleRate * sizeof(short));
        file.Write((short)sizeof(short));
        file.Write((short)16);
        file.Write("data"u8);
        file.Write(bytes);
        foreach (float sample in samples)
            file.Write((short)Math.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
    }
}
