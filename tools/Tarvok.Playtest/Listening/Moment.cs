namespace Tarvok.Playtest;

/// <summary>A sound asked for at a moment of a scene, in seconds from its start.</summary>
public readonly record struct Play(double At, SoundClip Clip);

/// <summary>One of the loudest moments of the game, as the sounds that it asks for.</summary>
public sealed record Moment(string Name, IReadOnlyList<Play> Plays)
{
    /// <summary>The longest that any of its sounds rings on.</summary>
    public double Seconds => Plays.Max(play => play.At + play.Clip.Duration);

    public IEnumerable<SoundClip> Sounds => Plays.Select(play => play.Clip).Distinct();

    public Moment Without(int play) => this with { Plays = [.. Plays.Where((_, i) => i != play)] };

    /// <summary>The same, but that play's sound is replaced by silence of the same length.</summary>
    public Moment Silencing(int play)
    {
        var clip = Plays[play].Clip;
        int length = clip.Samples.Length;
        var silence = new SoundClip(clip.Duration, () => new float[length]) { Name = clip.Name };
        return this with { Plays = [.. Plays.Select((other, i) => i == play ? other with { Clip = silence } : other)] };
    }
}
