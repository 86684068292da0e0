namespace Tarvok.Platform;

/// <summary>
/// One part as a whole graph sees it: its track in each state, and which of its values any state keys. The other
/// values are left to tweens and layouts.
/// </summary>
internal sealed class AnimatedPart(string path, PartTrack?[] trackByState)
{
    public string Path => path;

    public bool Moves { get; } = trackByState.Any(track => track?.Offsets is not null);

    public bool Turns { get; } = trackByState.Any(track => track?.Turns is not null);

    public bool Scales { get; } = trackByState.Any(track => track?.Scales is not null);

    public PartTrack? TrackIn(int state) => trackByState[state];
}
