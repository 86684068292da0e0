namespace Tarvok.Platform;

/// <summary>What one clip does to one part, as evenly spaced samples from its start to its end.</summary>
internal sealed class PartTrack
{
    public Vector3[]? Offsets { get; set; }

    public Quaternion[]? Turns { get; set; }

    public Vector3[]? Scales { get; set; }

    public Action<Transform, float>? Drive { get; set; }

    public PartPose At(float fraction)
    {
        int steps = (Turns?.Length ?? Offsets?.Length ?? Scales?.Length ?? 2) - 1;
        int i = Math.Min((int)(fraction * steps), steps - 1);
        float t = fraction * steps - i;
        return new PartPose(
            Offsets is null ? Vector3.Zero : Vector3.Lerp(Offsets[i], Offsets[i + 1], t),
            Turns is null ? Quaternion.Identity : Quaternion.Lerp(Turns[i], Turns[i + 1], t),
            Scales is null ? Vector3.One : Vector3.Lerp(Scales[i], Scales[i + 1], t));
    }
}
